/*
 * Defines the sandbox command, which either opens the sandbox in a window or checks it unattended.
 * Visit hands control to the window until it closes and then returns 0 whatever the trials did.
 * Check advances the host by fixed steps, with a key held and a turning gyroscope as input, and
 * returns 1 if any trial is still idle. Both install the game on the host before they build the
 * Sandbox, and both end by printing its two lists as JSON.
 */
using System.CommandLine;
using System.Text.Json;

namespace Virida.Tools;

/// <summary>Runs the sandbox, and fails if anything in it did not do its work.</summary>
internal static class SandboxTool
{
    /// <summary>
    /// How long Check gives the trials, in host time. It must outlast the slowest of them: the
    /// flame, for one, is first relit only at 4.3 s.
    /// </summary>
    private const float Seconds = 12f;

    public static Command Command
    {
        get
        {
            var seed = new Option<int>("--seed") { Description = "Decides the dice.", DefaultValueFactory = _ => 1 };
            var window = new Option<bool>("--window") { Description = "Fly about in it until the window is closed." };
            var walk = new Option<bool>("--walk") { Description = "In the window, be the walker instead of the ship." };
            var shots = new Option<DirectoryInfo>("--shots") { Description = "Where pictures of it go." };
            var command = new Command("sandbox", "Run the developer aids and the components that no chapter uses.")
            {
                seed, window, walk, shots,
            };
            // With --window the --shots option is not read. Without it --walk is not read, as
            // Check includes the walker regardless.
            command.SetAction(given => given.GetValue(window)
                ? Visit(given.GetValue(seed), given.GetValue(walk))
                : Check(given.GetValue(seed), given.GetValue(shots)));
            return command;
        }
    }

    private static int Visit(int seed, bool walk)
    {
        using var window = new GameWindow();
        using var host = new Host(new HostOptions { Seed = seed, IsHeadless = false });
        window.Prepare(host);
        ViridaGame.Install(host);
        SoundDevice.Open(host);
        var sandbox = new Sandbox(host, withWalker: walk);
        Player.instance.mainCam.Enabled = !walk;
        window.Run(host);
        Report(sandbox);
        return 0;
    }

    private static int Check(int seed, DirectoryInfo? shots)
    {
        using var pictures = shots == null ? null : new PictureTaker();
        // The host is headless unless pictures are wanted, since those need something drawn.
        using var host = new Host(new HostOptions { Seed = seed, IsHeadless = shots == null });
        ViridaGame.Install(host);
        var sandbox = new Sandbox(host, withWalker: true);

        // Nobody is at the keys, and no device is in hand.
        host.Controls.SetKey(Key.W, held: true);
        (host.Controls.HasGyroscope, host.Controls.RotationRate) = (true, Vector3.UnitZ * 0.6f);
        for (var second = 1; second <= Seconds; second++)
        {
            host.Advance(1f);
            // When pictures is null the arguments are not evaluated either, so shots is only read
            // when a folder was given. Files run from sandbox-01.png to sandbox-12.png.
            pictures?.Save(Path.Combine(shots!.FullName, $"sandbox-{second:00}.png"));
        }
        Report(sandbox);
        return sandbox.Idle.Any() ? 1 : 0;
    }

    private static void Report(Sandbox sandbox) =>
        Console.WriteLine(JsonSerializer.Serialize(new { worked = sandbox.Worked, idle = sandbox.Idle }));
}
