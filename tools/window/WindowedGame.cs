using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Virida.Tools;

/// <summary>The built program in a window of its own, worked by the pointer of the display it is on.</summary>
public sealed partial class WindowedGame : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    // The names under which the scenes are catalogued.
    public const string Menus = "All Menus";
    public const string FirstChapter = "Chapter 1";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    // A chapter comes about five seconds after the press, slower when the machine is busy.
    private static readonly TimeSpan ChapterPatience = TimeSpan.FromSeconds(25);

    private readonly Process game;
    private readonly string log;
    private readonly int linesBefore;
    private string window = "";

    /// <summary>Starts the game on the data folder; it returns once the window is up.</summary>
    public WindowedGame(string data)
    {
        log = Path.Combine(data, "logs", "virida.log");
        linesBefore = File.Exists(log) ? File.ReadAllLines(log).Length : 0;
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "virida.dll"), "--data", data, "--size", $"{Width}x{Height}",
            },
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        game = Process.Start(start)!;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        Await("the window", () => (window = Xdotool($"search --onlyvisible --pid {game.Id}").Split('\n')[0]) != "");
    }

    public int Id => game.Id;

    /// <summary>The window's id on the display.</summary>
    public string Window => window;

    /// <summary>The scenes drawn since the start, with what the program held at each.</summary>
    public IReadOnlyList<SceneFigures> Scenes() =>
    [
        .. Lines().Select(line => Drawn().Match(line)).Where(match => match.Success).Select(match => new SceneFigures(
            match.Groups["scene"].Value, int.Parse(match.Groups["resident"].Value),
            int.Parse(match.Groups["managed"].Value),
            match.Groups["objects"].Value.Split(", ").Select(each => each.Split(' ', 2))
                .ToDictionary(pair => pair[1], pair => int.Parse(pair[0])))),
    ];

    /// <summary>The log's lines since the start.</summary>
    public IEnumerable<string> Lines() => File.Exists(log) ? ReadShared(log).Skip(linesBefore) : [];

    /// <summary>Waits for the next drawing of a scene of that name.</summary>
    /// <param name="seen">How many scenes had been drawn before it.</param>
    public void AwaitScene(string name, int seen)
    {
        if (!AwaitScene(name, seen, Patience))
            throw new TimeoutException($"Waited in vain for \"{name}\".");
    }

    /// <summary>
    /// Waits for the first chapter after its start was pressed. A press that came while the map was still sliding in
    /// is lost; then it is made again.
    /// </summary>
    /// <param name="seen">How many scenes had been drawn before it.</param>
    public void AwaitChapter(Route route, int seen)
    {
        if (AwaitScene(FirstChapter, seen, ChapterPatience))
            return;
        Click(route.Start);
        AwaitScene(FirstChapter, seen);
    }

    /// <summary>False when it does not come within the time given.</summary>
    public bool AwaitScene(string name, int seen, TimeSpan patience)
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < patience; Thread.Sleep(100))
        {
            if (Scenes() is var drawn && drawn.Count > seen && drawn[^1].Scene == name)
                return true;
            if (game.HasExited)
                throw new InvalidOperationException($"The game ended before \"{name}\", with code {game.ExitCode}.");
        }
        return false;
    }

    /// <summary>Clicks a point of the picture, given as the game gives it: from the bottom left, 0 to 1.</summary>
    public void Click(Vector2 viewport, int button = 1)
    {
        var (x, y) = ((int)(viewport.X * Width), (int)((1f - viewport.Y) * Height));
        Xdotool($"mousemove --window {window} {x} {y} click {button}");
    }

    /// <summary>Pulls the plug: the process gets no word and no time.</summary>
    public void Kill()
    {
        game.Kill();
        game.WaitForExit();
    }

    public void Dispose()
    {
        if (!game.HasExited)
            Kill();
        game.Dispose();
    }

    public static string Xdotool(string arguments)
    {
        using var run = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var said = run.StandardOutput.ReadToEnd().Trim();
        run.WaitForExit();
        return said;
    }

    private static string[] ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // The last line may still be on its way.
        return reader.ReadToEnd().Split('\n')[..^1];
    }

    [GeneratedRegex(
        "\"(?<scene>[^\"]*)\" is drawn: (?<resident>\\d+) MB resident, (?<managed>\\d+) MB managed, (?<objects>.*)$")]
    private static partial Regex Drawn();

    private void Await(string what, Func<bool> happened)
    {
        for (var waiting = Stopwatch.StartNew(); !happened(); Thread.Sleep(100))
        {
            if (game.HasExited)
                throw new InvalidOperationException($"The game ended before {what}, with code {game.ExitCode}.");
            if (waiting.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}.");
        }
    }
}

/// <summary>What the program held when a scene was first drawn.</summary>
public sealed record SceneFigures(
    string Scene, int ResidentMegabytes, int ManagedMegabytes, IReadOnlyDictionary<string, int> GraphicsObjects);
