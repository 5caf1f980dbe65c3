using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Virida.Tools;

/// <summary>Draws one posed fight in each of the five graphics profiles, and times it.</summary>
internal static class ProfilesTool
{
    private static readonly PostProfile[] PostProfiles =
        [QualityProfiles.Low, QualityProfiles.Medium, QualityProfiles.High, QualityProfiles.VeryHigh,
            QualityProfiles.Ultra];

    public static Command Command
    {
        get
        {
            var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
            var chapter = new Option<int>("--chapter") { Description = "Whose land.", DefaultValueFactory = _ => 1 };
            var z = new Option<float>("--at") { Description = "How far into it.", DefaultValueFactory = _ => 66f };
            var frames = new Option<int>("--frames") { Description = "Frames timed.", DefaultValueFactory = _ => 60 };
            var seed = new Option<int>("--seed")
            {
                Description = "Decides the particles.",
                DefaultValueFactory = _ =>
                1
            };
            var command = new Command("profiles", "Picture and time one scene in each graphics profile.")
            {
                folder, chapter, z, frames, seed,
            };
            command.SetAction(given =>
            {
                using var pictures = new PictureTaker();
                using var host = new Host(new HostOptions { Seed = given.GetValue(seed), IsHeadless = false });
                host.Open(() => Skirmish.Build(given.GetValue(chapter), given.GetValue(z)));
                host.Advance(0.22f);
                var timings = Enumerable.Range(0, PostProfiles.Length).Select(profile =>
                {
                    Apply(profile);
                    pictures.Save(Path.Combine(given.GetRequiredValue(folder).FullName, $"profile-{profile}.png"));
                    return Time(pictures, Math.Max(given.GetValue(frames), 1));
                }).ToArray();
                Console.WriteLine(JsonSerializer.Serialize(new
                {
                    frameMsByProfile = timings.Select(timing => timing.Median),
                    cpuMsByProfile = timings.Select(timing => timing.Cpu),
                    rasteriserMsByProfile = timings.Select(timing => timing.Rasteriser),
                    drawingThreadMsByProfile = timings.Select(timing => timing.Drawing),
                    trianglesByProfile = timings.Select(timing => timing.Triangles),
                }));
            });
            return command;
        }
    }

    private static void Apply(int profile)
    {
        Graphics.Pipeline = QualityProfiles.Pipelines()[profile];
        Camera.Main!.Owner.Get<PostVolume>().Profile = PostProfiles[profile];
        Graphics.Fxaa = profile < 2;
        Graphics.AmbientOcclusionFeature.Active = profile >= 2;
        Graphics.AmbientOcclusion.FullResolution = profile >= 3;
        Graphics.AmbientOcclusion.Quality = profile == 4 ? 4 : profile - 1;
        foreach (var highlight in Scenes.AllComponents<Highlight>())
            highlight.Enabled = profile >= 2;

        // As a chapter does, the cheap profiles calm the water.
        foreach (var water in Scenes.AllComponents<WaterSurface>())
            water.Material[ShaderProperties.NormalMap] = profile >= 2;
    }

    /// <summary>
    /// The median frame's time, and the processor time that an average frame took: of the whole process, and of the
    /// software rasteriser's own threads, and of the thread that draws. On a busy machine these are the steadier
    /// figures. Last, the triangles
    /// of the last frame's picture, which a software rasteriser shades and sets up on the thread that draws.
    /// </summary>
    private static (double Median, double Cpu, double Rasteriser, double Drawing, int Triangles) Time(
        PictureTaker pictures, int frames)
    {
        var times = new double[frames];
        using var process = Process.GetCurrentProcess();
        var (cpuBefore, rasteriserBefore, drawingBefore) =
            (process.TotalProcessorTime, RasteriserTime(), ThreadClock.Milliseconds());
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            pictures.Draw();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        process.Refresh();
        var cpu = (process.TotalProcessorTime - cpuBefore).TotalMilliseconds / frames;
        var rasteriser = (RasteriserTime() - rasteriserBefore).TotalMilliseconds / frames;
        var drawing = (ThreadClock.Milliseconds() - drawingBefore) / frames;
        return (Math.Round(times.Order().ElementAt(frames / 2), 1), Math.Round(cpu, 1), Math.Round(rasteriser, 1),
            Math.Round(drawing, 1), pictures.Triangles);
    }

    /// <summary>What the threads of a software rasteriser have run so far; zero where there are none.</summary>
    private static TimeSpan RasteriserTime()
    {
        const string Tasks = "/proc/self/task";
        if (!Directory.Exists(Tasks))
            return TimeSpan.Zero;
        long ticks = 0;
        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                if (!File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
                    continue;

                // The fields after the name, which may hold spaces, are user and system time at 11 and 12.
                var stat = File.ReadAllText(Path.Combine(task, "stat"));
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                ticks += long.Parse(fields[11]) + long.Parse(fields[12]); // in hundredths of a second
            }
            catch (IOException)
            {
                // The thread ended while it was read.
            }
        }
        return TimeSpan.FromSeconds(ticks / 100.0);
    }
}
