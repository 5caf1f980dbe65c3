using System.CommandLine;
using System.Text.Json;

namespace Virida.Tools;

/// <summary>
/// Goes from the menus into the first chapter and back, again and again, in the built program's window, and notes
/// what the program holds each time a scene is drawn: what leaks grows from one visit to the next.
/// </summary>
internal static class VisitsTool
{
    // What the first visits may still be filling: caches of glyphs, shaders and meshes.
    private const int WarmingVisits = 2;

    // The interface's atlas keeps what it has drawn until it holds 10 windows' worth of pixels, some five pages of
    // a mebipixel at the usual size. Each page is a texture, and with the software rasteriser both of its copies
    // live in the process: that much growth is a cache filling up, not a leak.
    private const int AtlasPages = 6;
    private const int AtlasPageMegabytes = 8;

    // Memory may wander this much besides.
    private const int ResidentMargin = 20;

    public static Command Command
    {
        get
        {
            var changes = new Option<int>("--changes") { DefaultValueFactory = _ => 50 };
            var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
            var command = new Command(
                "visits", "Change scenes in the game's window; memory and graphics objects must stay flat.")
            {
                changes, seed,
            };
            command.SetAction(given => Run(given.GetValue(changes)));
            return command;
        }
    }

    private static int Run(int changes)
    {
        var folder = Directory.CreateTempSubdirectory("virida-visits-");
        try
        {
            var route = Route.Learn(folder.FullName);
            IReadOnlyList<SceneFigures> drawn;
            using (var game = new WindowedGame(folder.FullName))
            {
                game.AwaitScene(WindowedGame.Menus, 0);
                for (var change = 1; change <= changes; change++)
                    Travel(game, route, change);
                drawn = game.Scenes();
            }

            var faults = new List<string>();
            foreach (var scene in new[] { WindowedGame.Menus, WindowedGame.FirstChapter })
                faults.AddRange(Growth([.. drawn.Where(figures => figures.Scene == scene)]));
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                changes,
                scenes = drawn.Select(figures => figures.Scene),
                residentMegabytes = drawn.Select(figures => figures.ResidentMegabytes),
                managedMegabytes = drawn.Select(figures => figures.ManagedMegabytes),
                graphicsObjects = drawn[0].GraphicsObjects.Keys.ToDictionary(
                    kind => kind, kind => drawn.Select(figures => figures.GraphicsObjects[kind])),
                faults,
            }));
            return faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Into the chapter on odd changes, back to the title on even ones.</summary>
    private static void Travel(WindowedGame game, Route route, int change)
    {
        if (change % 2 == 1)
        {
            Pause(2.5f);
            game.Click(route.Play);
            Pause(3f);
            game.Click(route.Start);
            game.AwaitChapter(route, change);
            return;
        }
        Pause(6f);
        game.Click(Route.Sky, button: 3);
        Pause(2.5f);
        game.Click(route.Pause);
        Pause(1f);
        game.Click(route.MainMenu);
        Pause(1f);
        game.Click(route.Leave);
        game.AwaitScene(WindowedGame.Menus, change);
    }

    /// <summary>What grew in the visits of one scene after the first ones had warmed the caches.</summary>
    private static IEnumerable<string> Growth(IReadOnlyList<SceneFigures> visits)
    {
        if (visits.Count <= WarmingVisits + 1)
            yield break;
        var (warm, last) = (visits[WarmingVisits], visits[^1]);
        foreach (var (kind, count) in last.GraphicsObjects)
        {
            var allowed = warm.GraphicsObjects[kind] + (kind == "textures" ? AtlasPages : 0);
            if (count > allowed)
                yield return $"\"{last.Scene}\": {kind} grew from {warm.GraphicsObjects[kind]} to {count}";
        }
        if (last.ResidentMegabytes > warm.ResidentMegabytes + AtlasPages * AtlasPageMegabytes + ResidentMargin)
        {
            yield return
                $"\"{last.Scene}\": resident memory grew from {warm.ResidentMegabytes} MB to {last.ResidentMegabytes} MB";
        }
    }

    private static void Pause(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));
}
