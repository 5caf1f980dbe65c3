/*
 * Defines the shots command, which follows the Tour in one language and window size, saving a
 * picture and printing the text faults at each stop. Tour.Stops is lazy: asking for the next stop
 * is what works the menus, so the picture and the proofreading must both be done inside the loop,
 * while that screen is up. The run ends with a JSON line of totals, and the exit code is 1 if
 * there was any fault.
 */
using System.CommandLine;
using System.Text.Json;

namespace Virida.Tools;

/// <summary>Takes a picture of every screen and pop-up, and reports texts that do not fit or read wrong.</summary>
internal static class ShotsTool
{
    public static Command Command
    {
        get
        {
            var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
            var language = new Option<string>(
                "--language")
            { Description = "A language code.", DefaultValueFactory = _ => "en" };
            // Other codes are turned down at parsing, so the First lookup in Run finds a match.
            language.AcceptOnlyFromAmong([.. Languages.All.Select(each => each.Code)]);
            var size = new Option<(int, int)?>("--size") { HelpName = "WxH", Arity = ArgumentArity.ExactlyOne };
            size.CustomParser = LaunchOptions.ParseSize;
            var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
            var command = new Command(
                "shots", "Take a picture of every screen and pop-up.") { folder, language, size, seed };
            // The size is nullable so that a missing option can be told apart and become 540 by
            // 960.
            command.SetAction(given => Run(
                given.GetRequiredValue(folder), given.GetRequiredValue(language), given.GetValue(size) ?? (540, 960),
                given.GetValue(seed)));
            return command;
        }
    }

    private static int Run(DirectoryInfo folder, string code, (int Width, int Height) size, int seed)
    {
        using var host = new Host(new HostOptions { Seed = seed, IsHeadless = false });
        using var camera = new PictureTaker();
        host.Display.Fit(size.Width, size.Height);
        ViridaGame.Install(host);
        Localization.CurrentLanguage = Languages.All.First(language => language.Code == code).Name;

        var (pictures, faults) = (0, 0);
        foreach (var stop in Tour.Stops())
        {
            // The number follows the order of the tour, from 01, so a new stop renumbers the
            // pictures after it.
            camera.Save(Path.Combine(folder.FullName, $"{++pictures:00}-{stop}.png"));
            foreach (var fault in Proofreader.Faults())
            {
                // Counted per stop: a faulty label that shows at two stops adds two.
                faults++;
                Console.WriteLine($"{stop}: {fault}");
            }
        }
        Console.WriteLine(JsonSerializer.Serialize(new { pictures, faults }));
        return faults == 0 ? 0 : 1;
    }
}
