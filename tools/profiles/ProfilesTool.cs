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
                var frameMsByProfile = Enumerable.Range(0, PostProfiles.Length).Select(profile =>
                {
                    Apply(profile);
                    pictures.Save(Path.Combine(given.GetRequiredValue(folder).FullName, $"profile-{profile}.png"));
                    return MedianMilliseconds(pictures, Math.Max(given.GetValue(frames), 1));
                });
                Console.WriteLine(JsonSerializer.Serialize(new { frameMsByProfile }));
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
    }

    private static double MedianMilliseconds(PictureTaker pictures, int frames)
    {
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            pictures.Draw();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Math.Round(times.Order().ElementAt(frames / 2), 1);
    }
}
