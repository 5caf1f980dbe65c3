namespace Virida.Tools;

/// <summary>
/// Runs the game on a folder of data, and closes it and starts it again on the same data when asked, as a player does
/// who quits and comes back. Each start is a new headless host with a seed of its own, opened on the menus.
/// </summary>
public sealed class Launcher(int seed, string data, bool failsOnErrors = true) : IDisposable
{
    private Host? host;
    private double earlierSeconds;

    public Host Host => host ?? throw new InvalidOperationException("The game has not been started.");

    public int Launches { get; private set; }

    /// <summary>The real seconds that all the starts so far have run.</summary>
    public double RealSeconds => earlierSeconds + (host == null ? 0.0 : Time.RealNow);

    /// <summary>Closes the game if it runs, and starts it again.</summary>
    /// <param name="prepare">Runs before the game is installed on the new host; true at the first start.</param>
    public Host Start(Action<bool>? prepare = null)
    {
        Close();
        host = new Host(new HostOptions { Seed = seed + Launches, FailsOnErrors = failsOnErrors });
        DataFolder.Open(host, data, useWorker: false);
        prepare?.Invoke(Launches == 0);
        ViridaGame.Install(host);
        host.Open(MenusScene.Index);
        Launches++;
        return host;
    }

    public void Dispose() => Close();

    private void Close()
    {
        if (host is not { } closing)
            return;
        earlierSeconds += Time.RealNow;
        host = null;
        closing.Dispose();
    }
}
