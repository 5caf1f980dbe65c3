using System.Runtime.InteropServices;

namespace Virida.Tools;

/// <summary>Milliseconds a frame. The fastest is the frame that the rest of the machine disturbed least.</summary>
internal readonly record struct Timing(double Median, double Fastest)
{
    public Timing(double[] times) : this(
        Math.Round(times.Order().ElementAt(times.Length / 2), 2), Math.Round(times.Min(), 2))
    {
    }
}

internal static class ThreadClock
{
    private const int OwnThread = 3;

    /// <summary>
    /// The processor time that this thread has used, which leaves out the time spent waiting for a processor. NaN where
    /// the system keeps no such clock.
    /// </summary>
    public static double Milliseconds()
    {
        try
        {
            return clock_gettime(OwnThread, out var time) == 0
                ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
                : double.NaN;
        }
        catch (EntryPointNotFoundException)
        {
            return double.NaN;
        }
        catch (DllNotFoundException)
        {
            return double.NaN;
        }
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
