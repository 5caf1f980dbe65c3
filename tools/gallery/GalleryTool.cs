/*
 * Offers the gallery command, which draws each page to a PNG picture in the chosen folder. For
 * each page, Run makes a new host, sets the window, builds the stage, places the exhibits, steps
 * the game up to the drawing time and saves the picture. The order matters, because placing
 * exhibits needs both the stage's camera and the size of the window.
 */
using System.CommandLine;
using System.Text.Json;

namespace Virida.Tools;

/// <summary>Draws every model and effect under the game's camera, over sea, sand and grass.</summary>
internal static class GalleryTool
{
    private const float FrameSeconds = 1f / 60f;

    private static readonly uint[] Grounds = [0x14568C, 0xD8C89C, 0x5C9E34];

    public static Command Command
    {
        get
        {
            var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
            var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => 540 };
            var seed = new Option<int>("--seed") { Description = "Seeds particles.", DefaultValueFactory = _ => 1 };
            var command = new Command("gallery", "Draw every model and effect.") { folder, width, seed };
            command.SetAction(given =>
                Run(given.GetRequiredValue(folder), given.GetValue(width), given.GetValue(seed)));
            return command;
        }
    }

    private static void Run(DirectoryInfo folder, int width, int seed)
    {
        using var taker = new PictureTaker();
        foreach (var page in GalleryPages.All)
        {
            // Each page starts from the same seed in its own host, whatever pages were drawn
            // before it.
            using var host = new Host(new HostOptions { Seed = seed, IsHeadless = false });
            // Whole-number arithmetic: a width of 540 gives a height of 960, and 500 gives 888,
            // rounded down.
            host.Display.Window = (width, width * 16 / 9);
            BuildStage(page.GroundHeight);
            page.Build();
            // Steps are fixed and do not follow real time, so 2 seconds take about 120 frames on a
            // fast or a slow machine.
            for (var time = 0f; time < page.Seconds; time += FrameSeconds)
                host.Step(FrameSeconds);
            taker.Save(Path.Combine(folder.FullName, $"{page.Name}.png"));
        }
        Console.WriteLine(JsonSerializer.Serialize(new { pictures = GalleryPages.All.Length }));
    }

    private static void BuildStage(float groundHeight)
    {
        new SceneObject("Camera") { Position = new(0f, 12f, 0f), Euler = new(80f, 0f, 0f) }
            .Add(new Camera { Far = 21f });
        new SceneObject("Sun") { Euler = new(56f, 128f, 0f) }.Add(new Light());
        new SceneObject("Sky").Add(new Sky());
        new SceneObject("Ground").Add(new MeshRenderer(MeshBuilder.Make(pen =>
        {
            // Nine stripes repeat the three colours, at x from -10.4 to 10.4 in steps of 2.6.
            // Adding 3 keeps the colour index from going negative.
            for (var i = -3; i < 6; i++)
                pen.Paint(Color.Hex(Grounds[(i + 3) % 3])).At((i - 1) * 2.6f, groundHeight, 4f).Panel(2.6f, 26f);
        })));
    }
}
