using System.Runtime;

namespace Virida.Desktop;

internal static class Program
{
    private static int Main(string[] args) => LaunchOptions.Run(args, Play);

    // Where the runtime notes which methods the start compiles, to compile them on other cores at the next start.
    private const string StartupProfile = "startup.jit";

    private static int Play(LaunchOptions options)
    {
        // The islands behind the title take a while to build, and need neither the window nor the host.
        _ = Task.Run(IslandBackdrop.Prepare);
        try
        {
            using var window = new GameWindow(options.Size);

            // The host goes first, while the devices that its facilities hold are still open.
            using var host = new Host(new HostOptions
            {
                Seed = Random.Shared.Next(),
                IsHeadless = false,
                FailsOnErrors = false,
                WallClock = () => DateTime.UtcNow,
            });
            DataFolder.Open(host, options.Data, options.Services);
            ProfileOptimization.SetProfileRoot(options.Data);
            ProfileOptimization.StartProfile(StartupProfile);
            Backend.Current.Offline = options.Offline;
            host.Provide(AppSettings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json")));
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
}
