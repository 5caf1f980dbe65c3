using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Virida.Tools;

/// <summary>
/// Times the scene layer under a crowd of colliders and routines, and the title scene drawn in full at the size of
/// a phone-shaped window.
/// </summary>
internal static class BenchTool
{
    private const int Routines = 500;
    private const int CrowdRounds = 3;
    private const int ThreadClock = 3;
    private const float StepsPerSecond = 50f;

    private static readonly int[] CrowdSizes = [2000, 8000];

    public static Command Command
    {
        get
        {
            var frames = new Option<int>("--frames")
            {
                Description = "Frames timed in each measure.",
                DefaultValueFactory = _ => 300,
            };
            var seed = new Option<int>("--seed")
            {
                Description = "Decides the crowd and the flight.",
                DefaultValueFactory = _ => 1,
            };
            var picture = new Option<FileInfo?>("--picture")
            {
                Description = "Also saves the title scene's last timed frame here, as a PNG, to compare by eye.",
            };
            var command = new Command(
                "bench", "Time the scene layer under load, and the title scene in a 540x960 picture.")
            {
                frames, seed, picture,
            };
            command.SetAction(given =>
            {
                var (count, chosen) = (Math.Max(given.GetValue(frames), 10), given.GetValue(seed));
                var crowds = Rounds(count, chosen);
                var title = Title(count, chosen, given.GetValue(picture));
                Console.WriteLine(JsonSerializer.Serialize(new
                {
                    simMsByColliders = ByColliders(crowds, crowd => crowd.Times.Median),
                    fastestSimMsByColliders = ByColliders(crowds, crowd => crowd.Times.Fastest),
                    colliderCostRatio = Math.Round(crowds[1].Times.Median / crowds[0].Times.Median, 2),
                    simCpuMsByColliders = ByColliders(crowds, crowd => crowd.CpuMs),
                    colliderCpuCostRatio = Math.Round(crowds[1].CpuMs / crowds[0].CpuMs, 2),
                    bytesPerFrameByColliders = ByColliders(crowds, crowd => crowd.Bytes),
                    titleFrameMs = title.Frame.Median,
                    fastestTitleFrameMs = title.Frame.Fastest,
                    titleDrawMs = title.Draw.Median,
                    titleMainCpuMs = title.MainCpuMs,
                    shadowMap = title.Shadows,
                    bloom = title.Bloom,
                    labelsShown = title.Labels,
                    gen2Collections = GC.CollectionCount(2),
                    peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024),

                    // Other work on the machine slows every figure; this says how much there was.
                    loadAverage = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "",
                }));
            });
            return command;
        }
    }

    /// <summary>
    /// Each crowd in turn, several times over, so that a spell of other work on the machine cannot favour one of them.
    /// Of each crowd, the round with the quickest frames counts.
    /// </summary>
    private static (Timing Times, long Bytes, double CpuMs)[] Rounds(int frames, int seed)
    {
        var rounds = Enumerable.Range(0, CrowdRounds)
            .Select(_ => CrowdSizes.Select(colliders => Crowd(colliders, frames, seed)).ToArray()).ToArray();
        return [.. CrowdSizes.Select((_, size) =>
            rounds.Select(round => round[size]).MinBy(crowd => crowd.Times.Median))];
    }

    /// <summary>The milliseconds of a headless frame with one fixed step, and the bytes that it allocates.</summary>
    private static (Timing Times, long Bytes, double CpuMs) Crowd(int colliders, int frames, int seed)
    {
        using var host = new Host(new HostOptions { Seed = seed });
        Tools.Crowd.Gather(colliders, Routines);
        host.Advance(Tools.Crowd.CycleSeconds, StepsPerSecond);

        // Counted apart from the timing, which has costs of its own.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        host.Advance(frames / StepsPerSecond, StepsPerSecond);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var times = new double[frames];
        var cpu = CpuMilliseconds();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step(1f / StepsPerSecond);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return (new Timing(times), allocated / frames, Math.Round((CpuMilliseconds() - cpu) / frames, 2));
    }

    /// <summary>
    /// A new player's title screen a frame stepped and drawn, its drawing alone, and the processor time of the thread
    /// that steps and draws it: the rasteriser's own threads work beside it.
    /// </summary>
    private static (Timing Frame, Timing Draw, double MainCpuMs, int Shadows, bool Bloom, int Labels) Title(
        int frames, int seed, FileInfo? picture)
    {
        using var host = new Host(new HostOptions { Seed = seed, IsHeadless = false });
        using var pictures = new PictureTaker();
        host.Display.Fit(540, 960);
        ViridaGame.Install(host);
        if (!Tour.Stops().Contains("title"))
            throw new InvalidOperationException("The title screen was never reached.");
        host.Advance(1f);

        var (whole, drawing) = (new double[frames], new double[frames]);
        var cpu = CpuMilliseconds();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            var drawn = Stopwatch.GetTimestamp();
            pictures.Draw();
            (whole[i], drawing[i]) =
                (Stopwatch.GetElapsedTime(start).TotalMilliseconds, Stopwatch.GetElapsedTime(drawn).TotalMilliseconds);
        }
        cpu = Math.Round((CpuMilliseconds() - cpu) / frames, 2);
        if (picture != null)
            pictures.Save(picture.FullName);

        var pipeline = host.Use<GraphicsState>().Pipeline;
        var bloom = Graphics.PostProcessingFeature.Active &&
            Camera.Main!.Owner.Find<PostVolume>() is { Profile.Bloom: > 0f };
        var labels = Scenes.AllComponents<Label>().Count(label => label.Owner.IsActive && label.Text.Length > 0);
        var shadows = pipeline.Shadows == ShadowQuality.Off ? 0 : pipeline.ShadowResolution;
        return (new Timing(whole), new Timing(drawing), cpu, shadows, bloom, labels);
    }

    private static Dictionary<string, double> ByColliders<T>(T[] crowds, Func<T, double> figure) =>
        CrowdSizes.Zip(crowds).ToDictionary(pair => pair.First.ToString(), pair => figure(pair.Second));

    /// <summary>
    /// The processor time that this thread has used, which leaves out the time spent waiting for a processor. NaN where
    /// the system keeps no such clock.
    /// </summary>
    private static double CpuMilliseconds()
    {
        try
        {
            return clock_gettime(ThreadClock, out var time) == 0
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

    /// <summary>Milliseconds a frame. The fastest is the frame that the rest of the machine disturbed least.</summary>
    private readonly record struct Timing(double Median, double Fastest)
    {
        public Timing(double[] times) : this(
            Math.Round(times.Order().ElementAt(times.Length / 2), 2), Math.Round(times.Min(), 2))
        {
        }
    }
}
