/*
 * Plays each sound, song and the mock battle through a Studio, writes every recording to its own
 * wave file and prints a row of levels for it. Run pulls the recordings from Takes, which starts a
 * sound only when the next clip is asked for, so the Hush that ends each round falls between two
 * recordings. The peaks gathered on the way decide the closing JSON line and the exit code.
 */
using System.CommandLine;
using System.Text.Json;

namespace Virida.Tools;

/// <summary>Renders every sound, every song and a mock battle to wave files, and prints their levels.</summary>
internal static class SoundsTool
{
    /// <summary>A loop is recorded this far into its second round, so that its seam is in the file.</summary>
    private const float PastTheSeam = 2f;

    /// <summary>
    /// Average plays per second in the mock battle. At 60 frames a second, 8f is a chance of about
    /// 0.13 a frame, or some 240 shots in the 30 seconds recorded.
    /// </summary>
    private static readonly (string Group, float PerSecond)[] Battle =
    [
        (Sounds.PlayerShoot, 8f), (Sounds.EnemyExplosion, 1f), (Sounds.StarCollect, 1.5f), (Sounds.VulcanShot, 1f),
        (Sounds.LaserImpulseShot, 1f), (Sounds.MissileLaunch, 0.3f), (Sounds.PowerUp, 0.1f), (Sounds.Praise[3], 0.15f),
    ];

    public static Command Command
    {
        get
        {
            var folder = new Option<DirectoryInfo>("--out") { Description = "Where the files go.", Required = true };
            var seed = new Option<int>("--seed") { Description = "Decides the battle.", DefaultValueFactory = _ => 1 };
            var command = new Command("sounds", "Render every sound and song to a wave file.") { folder, seed };
            command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(seed)));
            return command;
        }
    }

    private static int Run(DirectoryInfo folder, int seed)
    {
        folder.Create();
        using var studio = new Studio(seed);
        var peaks = new List<float>();
        Console.WriteLine($"{"",-18} seconds  peak dB  loudest  average");
        foreach (var (name, clip) in Takes(studio))
        {
            using var file = File.Create(Path.Combine(folder.FullName, $"{name}.wav"));
            WaveFile.Write(file, clip);
            peaks.Add(clip.Peak());
            Console.WriteLine($"{name,-18} {clip.Seconds,7:F2} {Pcm.Decibels(peaks[^1]),8:F1} " +
                $"{Pcm.Decibels(clip.Loudest()),8:F1} {Pcm.Decibels(clip.Average()),8:F1}");
            studio.Hush();
        }

        // A peak of 1 is full scale and counts as clipped; one below 0.01, 40 dB under that,
        // counts as silent. A single file of either kind makes the exit code 1.
        var (clipped, silent) = (peaks.Count(peak => peak >= 1f), peaks.Count(peak => peak < 0.01f));
        Console.WriteLine(JsonSerializer.Serialize(new { files = peaks.Count, clipped, silent }));
        return clipped + silent == 0 ? 0 : 1;
    }

    /// <summary>
    /// Must stay lazy: gathering the clips into a list first would start each sound over the
    /// remains of the last.
    /// </summary>
    private static IEnumerable<(string Name, SoundClip Clip)> Takes(Studio studio)
    {
        foreach (var (name, sound) in SoundBank.Groups)
        {
            Audio.Play(name);
            yield return (name, studio.Record(sound.Seconds + (sound.Loops ? PastTheSeam : 0.1f)));
        }
        foreach (var (name, song) in Soundtrack.Themes)
        {
            Audio.PlayPlaylist(song);
            yield return ($"{name}Theme", studio.Record(song.Seconds + PastTheSeam));
        }

        // Joins the empty scene that the last Hush opened, so the shots are recorded over the
        // chapter's music.
        new SceneObject("Music").Add(Soundtrack.Chapter(1));
        yield return (nameof(Battle), studio.Record(30f, PlayBattle));
    }

    private static void PlayBattle()
    {
        foreach (var (group, perSecond) in Battle)
        {
            // One draw for each group and frame, so a group starts at most once a frame, whatever
            // its rate.
            if (Chance.Decoration.Value() < perSecond * Time.RealDelta)
                Audio.Play(group);
        }
    }
}
