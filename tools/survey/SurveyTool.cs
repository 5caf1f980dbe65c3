/*
 * Prepares a landscape, opens it in a host under a camera that looks steeply down, and moves that
 * camera along z, saving a picture at every stop. Run keeps the pictures until Sheet has joined
 * them, up to four to a page, then hands the same scene to SurveyMap.Draw, which comes last
 * because it alters the camera and the display. The closing JSON line tells what the landscape
 * costs to prepare and to draw.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace Virida.Tools;

/// <summary>Pictures a chapter's landscape through the game's camera, and maps it with coordinates.</summary>
internal static class SurveyTool
{
    private const int SheetColumns = 4;

    public static Command Command
    {
        get
        {
            var chapter = new Option<int>("--chapter")
            {
                Description = "Whose landscape; 0 is the title's.",
                Required = true,
            };
            var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
            var step = new Option<int>("--step")
            {
                Description = "Units between views.",
                DefaultValueFactory = _ => 13,
            };
            var seed = new Option<int>("--seed") { Description = "Decides the clouds.", DefaultValueFactory = _ => 1 };
            // Lets only 0 and the catalogued chapters through, so the lookup in ByChapter below
            // finds its key.
            chapter.AcceptOnlyFromAmong([.. Landscapes.ByChapter.Keys.Prepend(0).Select(number => $"{number}")]);
            var command = new Command("survey", "Picture and map a landscape.") { chapter, folder, step, seed };
            // A step below 1 is raised to 1, because with 0 the loop over z in Run would not end.
            command.SetAction(given => Run(
                given.GetValue(chapter) is > 0 and var number ? Landscapes.ByChapter[number]() : new TitleIslands(),
                given.GetRequiredValue(folder), Math.Max(given.GetValue(step), 1), given.GetValue(seed)));
            return command;
        }
    }

    private static void Run(Landscape landscape, DirectoryInfo folder, int step, int seed)
    {
        var clock = Stopwatch.StartNew();
        // Done before the host exists, so prepareMs holds none of the host's own starting time.
        var scenery = landscape.Survey([]).Prepare();
        var prepareMs = clock.ElapsedMilliseconds;

        folder.Create();
        using var host = new Host(new HostOptions { Seed = seed });
        using var taker = new PictureTaker();
        host.Open(() =>
        {
            // The camera is the rig's child: moving the root along z keeps its height of 12 and
            // its tilt of 80 degrees.
            var rig = new SceneObject("Rig");
            new SceneObject("Camera", rig) { Position = Vector3.UnitY * 12f, Euler = Vector3.UnitX * 80f }
                .Add(new Camera { Far = 21f });
            landscape.Atmosphere.AddToScene(rig);
            scenery.AddToScene();
        });

        var views = new List<(string Label, SKBitmap Picture)>();
        var (mostTriangles, slowestMs) = (0, 0.0);
        // Runs up to one step past the length and clamps, so the last view stands exactly at the
        // end: length 100 and step 13 give 0, 13 and so on to 91, then 100.
        for (var z = 0f; z < landscape.Length + step; z += step)
        {
            var stop = MathF.Min(z, landscape.Length);
            Camera.Main!.Transform.Root.Position = Vector3.UnitZ * stop;
            host.Advance(0.5f);
            views.Add(($"z {stop}", taker.Take()));
            Save(views[^1].Picture, folder, $"view-{stop:000}");
            mostTriangles = Math.Max(mostTriangles, TrianglesInView());
            // The quickest draw at each stop, then the slowest of the stops: bests of 3.1 and 4.2
            // ms leave 4.2.
            slowestMs = Math.Max(slowestMs, MillisecondsToDraw(taker));
        }
        foreach (var (number, page) in views.Chunk(SheetColumns).Index())
        {
            using var sheet = Sheet(page);
            Save(sheet, folder, $"sheet-{number + 1}");
        }
        // Not before this point, since the sheets are drawn from these bitmaps.
        views.ForEach(view => view.Picture.Dispose());
        using var map = SurveyMap.Draw(landscape, taker);
        Save(map, folder, "map");

        var triangles = scenery.Meshes.Sum(mesh => mesh.TriangleCount);
        Console.WriteLine(
            JsonSerializer.Serialize(new { views = views.Count, prepareMs, triangles, mostTriangles, slowestMs }));
    }

    /// <summary>
    /// Adds a mesh once for each visible renderer that uses it, so a shared mesh counts as often as
    /// it is shown.
    /// </summary>
    private static int TrianglesInView() => Scenes.AllComponents<MeshRenderer>()
        .Where(renderer => renderer.IsVisible).Sum(renderer => renderer.Mesh.TriangleCount);

    /// <summary>The best of a few frames, which other work on the computer disturbs least.</summary>
    private static double MillisecondsToDraw(PictureTaker taker) => Enumerable.Range(0, 5).Min(_ =>
    {
        var clock = Stopwatch.StartNew();
        taker.Draw();
        return Math.Round(clock.Elapsed.TotalMilliseconds, 1);
    });

    private static SKBitmap Sheet((string Label, SKBitmap Picture)[] views)
    {
        // The first picture's size stands for the whole page. Chunk gives no empty pages, so there
        // is a first one.
        var pitch = views[0].Picture.Width + 4;
        var sheet = new SKBitmap(pitch * views.Length, views[0].Picture.Height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (column, (label, picture)) in views.Index())
        {
            canvas.DrawBitmap(picture, column * pitch, 0f, SKSamplingOptions.Default);
            SurveyMap.Write(canvas, label, column * pitch + 8f, 20f);
        }
        return sheet;
    }

    /// <summary>
    /// Replaces a file of the same name, such as one from an earlier run into the same folder.
    /// </summary>
    private static void Save(SKBitmap bitmap, DirectoryInfo folder, string name)
    {
        using var file = File.Create(Path.Combine(folder.FullName, $"{name}.png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
