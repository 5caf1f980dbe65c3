using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Virida.Tools;

/// <summary>
/// Times the busiest stretch of the game, headless and drawn in each graphics profile, a fight with more and fewer
/// bullets, the scene layer under a crowd of colliders and routines, the title scene drawn in full at the size of a
/// phone-shaped window, and the built program's start.
/// </summary>
internal static class BenchTool
{
    private const int Routines = 500;
    private const int CrowdRounds = 3;

    // The drawn profiles take the longest, and their frames vary least.
    private const int DrawnShare = 5;
    private const float StepsPerSecond = 50f;

    private static readonly int[] CrowdSizes = [2000, 8000];
    private static readonly int[] BulletCounts = [1000, 4000];

    public static Command Command
    {
        get
        {
            var frames = new Option<int>("--frames")
            {
                Description = "Frames timed in each measure, and a fifth of them in each graphics profile.",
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
                "bench", "Time the busiest stretch, a bullet fight, the scene layer, the title scene and the start.")
            {
                frames, seed, picture,
            };
            command.SetAction(given =>
            {
                var (count, chosen) = (Math.Max(given.GetValue(frames), 10), given.GetValue(seed));
                var stretch = BusiestStretch.Weigh(chosen);
                var fights = Rounds(BulletCounts, bullets => BulletFight.Time(bullets, count, chosen), fight => fight.Times);
                var crowds = Rounds(CrowdSizes, colliders => Crowd(colliders, count, chosen), crowd => crowd.Times);
                var headlessPeak = PeakMemory.Megabytes();
                var drawn = BusiestStretch.FrameMsByProfile(chosen, stretch.FirstFrame, count / DrawnShare);
                var title = Title(count, chosen, given.GetValue(picture));
                var benchPeak = Math.Max(Math.Max(headlessPeak, PeakMemory.Megabytes()), drawn.Max(frame => frame.Megabytes));
                var start = StartTimer.StartToTitleSeconds();
                Console.WriteLine(JsonSerializer.Serialize(new
                {
                    simMsPerFrame = stretch.Times.Median,
                    fastestSimMsPerFrame = stretch.Times.Fastest,
                    bytesPerFrame = stretch.BytesPerFrame,
                    worstSecondBytesPerFrame = stretch.WorstSecondBytesPerFrame,
                    stretchBytesPerFrame = stretch.StretchBytesPerFrame,
                    gen2Collections = stretch.FullCollections,
                    stretchStartSeconds = stretch.StartSeconds,
                    stretchEnemies = stretch.Enemies,
                    stretchShots = stretch.Shots,
                    frameMsByProfile = drawn.Select(frame => frame.Whole),
                    simMsByProfile = drawn.Select(frame => frame.Step),
                    peakMegabytesByProfile = drawn.Select(frame => frame.Megabytes),
                    simMsByBullets = ByCount(BulletCounts, fights, fight => fight.Times.Median),
                    bulletCostRatio = Math.Round(fights[1].Times.Median / fights[0].Times.Median, 2),
                    simCpuMsByBullets = ByCount(BulletCounts, fights, fight => fight.CpuMs),
                    bulletCpuCostRatio = Math.Round(fights[1].CpuMs / fights[0].CpuMs, 2),
                    bulletsInFlight = ByCount(BulletCounts, fights, fight => fight.InFlight),
                    simMsByColliders = ByCount(CrowdSizes, crowds, crowd => crowd.Times.Median),
                    fastestSimMsByColliders = ByCount(CrowdSizes, crowds, crowd => crowd.Times.Fastest),
                    colliderCostRatio = Math.Round(crowds[1].Times.Median / crowds[0].Times.Median, 2),
                    simCpuMsByColliders = ByCount(CrowdSizes, crowds, crowd => crowd.CpuMs),
                    colliderCpuCostRatio = Math.Round(crowds[1].CpuMs / crowds[0].CpuMs, 2),
                    bytesPerFrameByColliders = ByCount(CrowdSizes, crowds, crowd => crowd.Bytes),
                    titleFrameMs = title.Frame.Median,
                    fastestTitleFrameMs = title.Frame.Fastest,
                    titleDrawMs = title.Draw.Median,
                    titleMainCpuMs = title.MainCpuMs,
                    shadowMap = title.Shadows,
                    bloom = title.Bloom,
                    labelsShown = title.Labels,
                    gen2CollectionsInBench = GC.CollectionCount(2),
                    startToTitleSeconds = start?.Later,
                    firstStartToTitleSeconds = start?.First,

                    // While the busiest stretch was drawn, and in the whole of the bench, which ran many scenes.
                    peakMegabytes = drawn.Max(frame => frame.Megabytes),
                    peakMegabytesInBench = benchPeak,

                    // Other work on the machine slows every figure; this says how much there was.
                    loadAverage = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "",
                }));
            });
            return command;
        }
    }

    /// <summary>
    /// Each size in turn, several times over, so that a spell of other work on the machine cannot favour one of them.
    /// Of each size, the round with the quickest frames counts.
    /// </summary>
    private static T[] Rounds<T>(int[] sizes, Func<int, T> measure, Func<T, Timing> times)
    {
        var rounds = Enumerable.Range(0, CrowdRounds).Select(_ => sizes.Select(measure).ToArray()).ToArray();
        return [.. sizes.Select((_, size) => rounds.Select(round => round[size]).MinBy(one => times(one).Median)!)];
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
        var cpu = ThreadClock.Milliseconds();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step(1f / StepsPerSecond);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return (new Timing(times), allocated / frames, Math.Round((ThreadClock.Milliseconds() - cpu) / frames, 2));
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
        var cpu = ThreadClock.Milliseconds();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            var drawn = Stopwatch.GetTimestamp();
            pictures.Draw();
            (whole[i], drawing[i]) =
                (Stopwatch.GetElapsedTime(start).TotalMilliseconds, Stopwatch.GetElapsedTime(drawn).TotalMilliseconds);
        }
        cpu = Math.Round((ThreadClock.Milliseconds() - cpu) / frames, 2);
        if (picture != null)
            pictures.Save(picture.FullName);

        var pipeline = host.Use<GraphicsState>().Pipeline;
        var bloom = Graphics.PostProcessingFeature.Active &&
            Camera.Main!.Owner.Find<PostVolume>() is { Profile.Bloom: > 0f };
        var labels = Scenes.AllComponents<Label>().Count(label => label.Owner.IsActive && label.Text.Length > 0);
        var shadows = pipeline.Shadows == ShadowQuality.Off ? 0 : pipeline.ShadowResolution;
        return (new Timing(whole), new Timing(drawing), cpu, shadows, bloom, labels);
    }

    private static Dictionary<string, double> ByCount<T>(int[] sizes, T[] measures, Func<T, double> figure) =>
        sizes.Zip(measures).ToDictionary(pair => pair.First.ToString(), pair => figure(pair.Second));
}
