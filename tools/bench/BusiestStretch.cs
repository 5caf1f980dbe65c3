using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Virida.Tools;

/// <summary>
/// The five seconds of the last chapter on "Insane" with the most going on, as the ace pilot flies it with every
/// upgrade bought to the end: found by the enemies and shots in play in each frame, then weighed headless, and drawn
/// in each graphics profile.
/// </summary>
internal static class BusiestStretch
{
    public const int Frames = 300;

    private const int Chapter = 11;
    private const int FlightRounds = 3;

    // A whole flight of frames, so that the list need not grow in flight.
    private const int ExpectedFrames = 30_000;

    // Drawn before the stretch and not timed: a new profile makes its targets in its first frames.
    private const int DrawingWarmUp = 20;

    // The frame rates that the chapter's own check would measure on a machine of each profile, slowest first.
    private static readonly float[] FramesPerSecondOfProfile = [20f, 45f, 60f, 80f, 120f];

    private static Flight Flight => new(Chapter, GameModes.Insane) { Presses = UpgradeTables.MaxPresses };

    /// <summary>
    /// Flies the whole chapter several times on one seed; of each flight its busiest stretch, and the flight whose
    /// stretch went quickest counts, since other work on the machine can only slow one down.
    /// </summary>
    public static Weighing Weigh(int seed)
    {
        var flights = Enumerable.Range(0, FlightRounds).Select(_ => WeighOnce(seed)).ToArray();
        return flights.MinBy(flight => flight.Times.Median)! with
        {
            FullCollections = flights.Max(flight => flight.FullCollections),
        };
    }

    /// <summary>
    /// A whole frame, stepped and drawn at the size of a phone-shaped window, through the stretch in each profile. Each
    /// profile has a flight of its own, in a process of its own, applied as the chapter applies the band that it
    /// measured: the memory that it holds is then what a player's game would hold, not what earlier measures left.
    /// </summary>
    /// <returns>Of each profile, the median frame's milliseconds, of its steps alone, and the peak memory.</returns>
    public static (double Whole, double Step, long Megabytes)[] FrameMsByProfile(int seed, int firstFrame, int frames)
    {
        frames = Math.Clamp(frames, 1, Frames);
        return
        [
            .. Enumerable.Range(0, FramesPerSecondOfProfile.Length)
                .Select(profile => Apart(seed, firstFrame, frames, profile)),
        ];
    }

    /// <summary>Flies and draws one profile, and writes its figures as a line.</summary>
    public static Command DrawnCommand
    {
        get
        {
            var seed = new Option<int>("--seed") { Required = true };
            var from = new Option<int>("--from") { Required = true };
            var frames = new Option<int>("--frames") { Required = true };
            var profile = new Option<int>("--profile") { Required = true };
            var command = new Command("drawn-stretch", "Draws the busiest stretch in one profile, for the bench.")
            {
                seed, from, frames, profile,
            };
            command.Hidden = true;
            command.SetAction(given =>
            {
                var (whole, step, megabytes) = DrawnFrameMs(given.GetValue(seed), given.GetValue(from),
                    given.GetValue(frames), FramesPerSecondOfProfile[given.GetValue(profile)]);
                JsonLine.Write(new { whole, step, megabytes });
            });
            return command;
        }
    }

    private static (double Whole, double Step, long Megabytes) Apart(int seed, int firstFrame, int frames, int profile)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        foreach (var argument in (string[])[typeof(BusiestStretch).Assembly.Location, "drawn-stretch",
            "--seed", $"{seed}", "--from", $"{firstFrame}", "--frames", $"{frames}", "--profile", $"{profile}"])
            start.ArgumentList.Add(argument);
        using var drawing = Process.Start(start)!;
        var told = drawing.StandardOutput.ReadToEnd();
        drawing.WaitForExit();
        if (drawing.ExitCode != 0)
            throw new InvalidOperationException($"Profile {profile} was not drawn: it ended with {drawing.ExitCode}.");
        var figures = JsonDocument.Parse(told.Trim().Split('\n')[^1]).RootElement;
        return (figures.GetProperty("whole").GetDouble(), figures.GetProperty("step").GetDouble(),
            figures.GetProperty("megabytes").GetInt64());
    }

    private static Weighing WeighOnce(int seed)
    {
        using var host = new Host(new HostOptions { Seed = seed });
        ViridaGame.Install(host);
        var (meter, going) = (new FrameMeter(), new List<(int Enemies, int Shots)>(ExpectedFrames));
        Flight.Fly(host, () => going.Add(CountInPlay()), meter);

        // The busiest stretch: a running sum of everything in play over the stretch's frames.
        var (best, sum, first) = (-1L, 0L, 0);
        for (var i = 0; i < going.Count; i++)
        {
            sum += going[i].Enemies + going[i].Shots;
            if (i >= Frames)
                sum -= going[i - Frames].Enemies + going[i - Frames].Shots;
            if (i >= Frames - 1 && sum > best)
                (best, first) = (sum, i - Frames + 1);
        }

        var stretch = Enumerable.Range(first, Math.Min(Frames, going.Count - first)).ToArray();
        var cost = meter.Cost();
        return new Weighing(
            new Timing([.. stretch.Select(i => meter.Steps[i].Milliseconds)]),
            first, MathF.Round(first / Flight.FramesPerSecond, 1),
            Math.Round(stretch.Average(i => going[i].Enemies), 1), Math.Round(stretch.Average(i => going[i].Shots), 1),
            cost.BytesPerFrame, cost.WorstSecondBytesPerFrame, Math.Round(stretch.Average(i => meter.Steps[i].Bytes), 1),
            meter.FullCollections);
    }

    private static (double Whole, double Step, long Megabytes) DrawnFrameMs(
        int seed, int firstFrame, int frames, float fps)
    {
        using var host = new Host(new HostOptions { Seed = seed, IsHeadless = false });
        using var pictures = new PictureTaker();
        host.Display.Fit(540, 960);
        ViridaGame.Install(host);
        var (meter, times, steps) = (new FrameMeter(), new List<double>(), new List<double>());
        var drawFrom = Math.Max(firstFrame - DrawingWarmUp, 0);
        var flight = Flight with { Seconds = (firstFrame + frames) / Flight.FramesPerSecond };
        flight.Fly(host, () =>
        {
            var frame = meter.Steps.Count - 1;
            if (frame == drawFrom)
                Scenes.FindComponent<PerformanceManager>(includeInactive: true)!.ProcessInfo(fps);
            if (frame < drawFrom)
                return;
            var start = Stopwatch.GetTimestamp();
            pictures.Draw();
            if (frame < firstFrame)
                return;
            times.Add(meter.Steps[frame].Milliseconds + Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            steps.Add(meter.Steps[frame].Milliseconds);
        }, meter);
        return (new Timing([.. times]).Median, new Timing([.. steps]).Median, PeakMemory.Megabytes());
    }

    /// <summary>Enemies that can be shot, and the shots and missiles of either side, now in play.</summary>
    private static (int Enemies, int Shots) CountInPlay()
    {
        var (enemies, shots) = (0, 0);
        foreach (var collider in Scenes.Current.Colliders)
        {
            switch (collider.Owner.Layer)
            {
                case Layers.EnemyLayer or Layers.EnemyFlyLayer or Layers.GroundEnemy or Layers.Boss
                    when collider == collider.Owner.Find<Collider>():
                    enemies++;
                    break;
                case Layers.PlayerShot or Layers.EnemyShot or Layers.Missile:
                    shots++;
                    break;
            }
        }
        return (enemies, shots);
    }

    /// <param name="FirstFrame">Counted from the chapter's first frame.</param>
    /// <param name="BytesPerFrame">Over the whole flight once it has settled.</param>
    /// <param name="FullCollections">In the settled part of the flight that had most.</param>
    public sealed record Weighing(
        Timing Times, int FirstFrame, float StartSeconds, double Enemies, double Shots, float BytesPerFrame,
        float WorstSecondBytesPerFrame, double StretchBytesPerFrame, int FullCollections);
}
