using System.Runtime.InteropServices;

namespace Virida.Platform;

/// <summary>
/// The heap of native code: the graphics driver keeps a scene's meshes and pictures there. What a scene frees is left
/// in the heap's free lists, in pieces that later scenes do not always fit, so the process would grow a little with
/// each visit without using more.
/// </summary>
internal static class NativeHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Gives the free pages of the C library's heap back to the system, where it can.</summary>
    public static void Trim()
    {
        if (isMissing)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it, as some small ones are: the heap keeps what it has.
            isMissing = true;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
