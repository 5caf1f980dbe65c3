using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Virida.Platform;

/// <summary>Asks the processor to start reading an object that a loop will come to shortly.</summary>
/// <remarks>
/// Only a hint: an object that the collector has moved meanwhile is simply read again when it is reached. It asks for
/// two lines of the cache, since an object seldom starts where a line does and its first fields mostly run into the
/// next.
/// </remarks>
internal static class Prefetch
{
    private const int LineBytes = 64;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? target)
    {
        if (!Sse.IsSupported || target == null)
            return;
        var start = *(byte**)Unsafe.AsPointer(ref target);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + LineBytes);
    }

    /// <summary>Asks for an element of an array, in every line that it covers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Value<T>(ref readonly T item) where T : struct
    {
        if (!Sse.IsSupported)
            return;
        var start = (byte*)Unsafe.AsPointer(ref Unsafe.AsRef(in item));
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + Unsafe.SizeOf<T>() - 1);
    }
}
