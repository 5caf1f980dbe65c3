using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Virida.Platform;

/// <summary>Asks the processor to start reading an object that a loop will come to shortly.</summary>
/// <remarks>Only a hint: an object that the collector has moved meanwhile is simply read again when it is reached.</remarks>
internal static class Prefetch
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? target)
    {
        if (Sse.IsSupported && target != null)
            Sse.Prefetch0(*(void**)Unsafe.AsPointer(ref target));
    }
}
