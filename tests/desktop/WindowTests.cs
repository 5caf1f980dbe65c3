/*
 * Runs the built program as a separate process on a virtual screen, works it with xdotool and
 * compares grabbed pixels with pictures drawn in this process. Rehearse supplies both expected
 * pages and the button's place, Start launches the program, and Await polls for a condition while
 * watching that the process is still alive. The process is held in a field so that Dispose can
 * stop it after a failed assertion too, before the temporary data folder is removed.
 */
using System.Diagnostics;
using SkiaSharp;
using static Virida.Tests.VirtualScreen;

namespace Virida.Tests;

/// <summary>The real program in a real window, worked by a real pointer.</summary>
public sealed class WindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    private const int PictureWidth = 360;
    private const int PictureHeight = 640;

    /// <summary>
    /// Bounds each single wait, not the test as a whole.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Reclick = TimeSpan.FromSeconds(3);

    private readonly TempFolder data = new();
    private Process? game;

    [Fact]
    public void The_window_shows_the_game_follows_a_click_when_letterboxed_and_quits_cleanly()
    {
        var (firstPage, button, secondPage) = Rehearse();
        // Holds the indices of pixels that differ clearly between the pages; Shows looks at these
        // alone, since pixels the pages share would match on either.
        var telling = Pixels.Differences(firstPage, secondPage, 60);
        Assert.True(telling.Length > 1000, "The two pages look too alike to tell apart.");

        game = Start($"--size {PictureWidth}x{PictureHeight}");
        var window = "";
        // The search prints nothing until the window exists, and the assignment inside the
        // condition keeps the id for the next command.
        Await("the window", () => (window = Run("xdotool", $"search --onlyvisible --name ^{ViridaGame.Title}$")) != "");
        const int bar = 100;
        // The window becomes 560 by 640, so a picture of 360 by 640 fills the height and leaves
        // 100 columns on each side.
        Run("xdotool", $"windowmove {window} 0 0 windowsize {window} {PictureWidth + 2 * bar} {PictureHeight}");
        Await("the first page", () => Shows(firstPage));
        Assert.All(screen.Grab(0, 0, bar, PictureHeight).Distinct(), pixel => Assert.Equal(SKColors.Black, pixel));

        var before = Picture();
        Assert.True(before.Distinct().Count() > 3000, "The picture is too plain to be the islands.");
        // A fiftieth of the 230400 pixels is 4608, so a little noise does not pass for movement.
        Await("the islands to move", () => Pixels.Differences(before, Picture(), 8).Length > before.Length / 50);

        // A page takes no click while it is still coming in, which a busy machine can stretch past the moment the
        // page looks whole; the click is given again while the first page is still there.
        var click = $"mousemove {bar + (int)(button.X * PictureWidth)} {(int)((1f - button.Y) * PictureHeight)} click 1";
        var sinceClick = Stopwatch.StartNew();
        Run("xdotool", click);
        Await("the second page", () =>
        {
            if (Shows(secondPage))
                return true;
            // Between the pages neither may match, and a click then could land on the second page,
            // so the first must be showing again.
            if (sinceClick.Elapsed > Reclick && Shows(firstPage))
            {
                Run("xdotool", click);
                sinceClick.Restart();
            }
            return false;
        });

        // A plain kill sends SIGTERM, which a program can answer by closing itself; Process.Kill
        // would end it by force and leave no clean exit code to check.
        Run("sh", $"-c \"kill {game.Id}\"");
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.NotEmpty(Directory.GetFiles(data.Root, SaveStore.FileName, SearchOption.AllDirectories));
        var log = File.ReadAllText(data["logs/virida.log"]);
        Assert.DoesNotContain("Exception", log);
        Assert.Matches("\"All Menus\" is drawn: \\d+ MB resident, .*, [1-9]\\d* buffers, [1-9]\\d* textures", log);

        SKColor[] Picture() => screen.Grab(bar, 0, PictureWidth, PictureHeight);

        // A fifth of the telling pixels may be off, which leaves room for whatever moves in the
        // picture.
        bool Shows(SKColor[] page) =>
            Picture() is var shown &&
                telling.Count(i => Pixels.Distance(shown[i], page[i]) < 30) > telling.Length * 0.8;
    }

    [Theory]
    [InlineData("--size big", null, "--size")]
    [InlineData("--speed 2", null, "--speed")]
    [InlineData("--data /dev/null/virida", null, "cannot keep its data")]
    [InlineData("", "DISPLAY=", "No display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void What_stops_the_start_is_told_in_one_line(string arguments, string? variable, string told)
    {
        game = Start(arguments, variable);
        Assert.True(game.WaitForExit(Patience));
        Assert.InRange(game.ExitCode, 1, 2);
        Assert.Contains(told, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    public void Dispose()
    {
        // Waiting after the kill ensures that the process no longer writes to the data folder when
        // it is deleted.
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        data.Dispose();
    }

    /// <summary>Makes the same press without a window, to learn where the button is and what should show.</summary>
    private static (SKColor[] Before, Vector2 Button, SKColor[] After) Rehearse()
    {
        using var pictures = new PictureTaker();
        using var host = new Host(new HostOptions { IsHeadless = false });
        host.Display.Fit(PictureWidth, PictureHeight);
        ViridaGame.Install(host);
        host.Open(MenusScene.Index);
        host.Advance(2f);
        // The centre is a fraction of the viewport with Y counted upwards, so the caller scales it
        // and flips Y for the pointer.
        var (before, button) = (pictures.TakePixels(), Finger.Reachable(Terms.Continue)!.Owner.Rect.InViewport.Centre);
        Finger.Tap(button);
        host.Advance(0.3f);
        return (before, button, pictures.TakePixels());
    }

    private Process Start(string arguments, string? variable = null)
    {
        // A case that names its own data folder must not be given a second one.
        var folder = arguments.Contains("--data") ? "" : $"--data \"{data.Root}\"";
        var program = Path.Combine(AppContext.BaseDirectory, "virida.dll");
        var start =
            new ProcessStartInfo("dotnet", $"\"{program}\" {folder} {arguments}") { RedirectStandardError = true };
        start.Environment["LC_ALL"] = "C";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        if (variable?.Split('=') is [var name, var value])
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private void Await(string what, Func<bool> happened)
    {
        for (var waiting = Stopwatch.StartNew(); !happened(); Thread.Sleep(100))
        {
            // Checked on every round so that a crash is reported at once with its error output,
            // not after the full wait.
            if (game!.HasExited)
                Assert.Fail($"The game ended before {what}: {game.StandardError.ReadToEnd()}");
            Assert.True(waiting.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }
}
