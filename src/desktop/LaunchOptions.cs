/*
 * Turns the command line into a set of options and hands them to the play callback, whose result
 * becomes the exit code. Run declares the options and parses the arguments once, then either
 * prints the first error and returns 2, or invokes the parse result, which leads to play or the
 * help. The parser calls ParseSize for --size, so a bad size ends as a parse error before play can
 * start.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Virida.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string Data, string? Services, (int Width, int Height)? Size, bool Offline)
{
    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    /// <summary>Plays with the options given, shows the help, or says in one line what is wrong with them.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = $"Where progress, settings and logs are kept (usually {DataFolder.DefaultPath}).",
            HelpName = "DIR",
        };
        var services = new Option<FileInfo>("--services")
        {
            Description = "The store behind sign-in, cloud save and the leaderboard, to share one between installs.",
            HelpName = "FILE",
        };
        // ParseSize reads the first token unchecked, so the arity has to demand exactly one. The
        // nullable type lets an absent --size arrive as null instead of (0, 0).
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size (usually 540x960).",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var offline = new Option<bool>("--offline") { Description = "Play without the online services." };
        var command = new RootCommand(
            $"{ViridaGame.Title}: hold the left mouse button to fly; right click or Space for the special weapons.")
        {
            data, services, size, offline,
        };
        command.SetAction(given => play(new LaunchOptions(given.GetValue(data)?.FullName ?? DataFolder.DefaultPath,
            given.GetValue(services)?.FullName, given.GetValue(size), given.GetValue(offline))));

        var parsed = command.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();
        Console.Error.WriteLine($"{error.Message} See --help.");
        return 2;
    }

    /// <summary>Reads "WxH".</summary>
    public static (int, int)? ParseSize(ArgumentResult given)
    {
        // "540X960" splits into 540 and 960, while "540" or "1x2x3" fails the two-part pattern and
        // "100x960" falls below the smallest side.
        if (given.Tokens[0].Value.Split('x', 'X') is [var across, var down] &&
            int.TryParse(across, out var width) && int.TryParse(down, out var height) &&
            Math.Min(width, height) >= SmallestSide && Math.Max(width, height) <= LargestSide)
            return (width, height);
        // The error is what stops Run; the null returned after it is not used as a size.
        given.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }
}
