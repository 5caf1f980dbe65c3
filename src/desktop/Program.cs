using System.Runtime;

namespace Virida.Desktop;

internal static class Program
{
    private static int Main(string[] args) => LaunchOptions.Run(args, Play);

    // Where the runtime notes which methods the start compiles, to compile them on other cores at the next start.
    private const string StartupProfile = "startup.jit";

    private static int Play(LaunchOptions options)
    {
        // The islands behind the title take a while to build, and need neither the window nor the host. Nor does the
        // host need the window: it reads the player's data while the window and its graphics driver start.
        _ = Task.Run(IslandBackdrop.Prepare);
        var hosting = Task.Run(() => OpenHost(options));
        try
        {
            using var window = OpenWindow(options, hosting);

            // The host goes first, while the devices that its facilities hold are still open.
            using var host = hosting.GetAwaiter().GetResult();
            host.Provide(new SystemShell());
            host.Provide(new HapticDevice());
            host.Provide(new Gyroscope());
            window.Prepare(host);

            ViridaGame.Install(host);
            SoundDevice.Open(host);
            host.Open(0);
            window.Run(host);
            return 0;
        }
        catch (Exception error) when (error is StartupException or DataFolderException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>A host with the player's data and the publisher's settings, and none of the devices.</summary>
    private static Host OpenHost(LaunchOptions options)
    {
        var host = new Host(new HostOptions
        {
            Seed = Random.Shared.Next(),
            IsHeadless = false,
            FailsOnErrors = false,
            WallClock = () => DateTime.UtcNow,
        });
        try
        {
            DataFolder.Open(host, options.Data, options.Services);
            ProfileOptimization.SetProfileRoot(options.Data);
            ProfileOptimization.StartProfile(StartupProfile);
            Backend.Current.Offline = options.Offline;
            host.Provide(AppSettings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json")));
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>The window, or what stops it; in that case the host is let go first, whatever became of it.</summary>
    private static GameWindow OpenWindow(LaunchOptions options, Task<Host> hosting)
    {
        try
        {
            return new GameWindow(options.Size);
        }
        catch (StartupException)
        {
            hosting.ContinueWith(_ => { }, TaskScheduler.Default).Wait();
            if (hosting.IsCompletedSuccessfully)
                hosting.Result.Dispose();
            throw;
        }
    }
}
