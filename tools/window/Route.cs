namespace Virida.Tools;

/// <summary>
/// Where to click, in a window of the usual size, to go from the title into the first chapter and back. It is
/// learnt by walking the same way without a window, on the same data, which also leaves the first run behind.
/// </summary>
public sealed record Route(Vector2 Play, Vector2 Start, Vector2 Pause, Vector2 MainMenu, Vector2 Leave)
{
    /// <summary>Somewhere in the sky, away from every button, for the two-finger touch of a right click.</summary>
    public static readonly Vector2 Sky = new(0.5f, 0.6f);

    public static Route Learn(string data)
    {
        using var host = new Host(new HostOptions { IsHeadless = false });
        host.Display.Fit(WindowedGame.Width, WindowedGame.Height);
        DataFolder.Open(host, data, useWorker: false);
        ViridaGame.Install(host);
        host.Open(MenusScene.Index);
        host.Advance(0.5f);
        foreach (var answer in new[] { Terms.Continue, Terms.Continue, Terms.Yes, Terms.No, Terms.NotNow })
            Finger.Press(answer);

        var (play, start) = (Press(Terms.Play), Press(Terms.MapStart));
        Finger.AwaitScene();
        host.Advance(5.6f);
        host.Touchscreen.TapWithTwoFingers();
        host.Advance(2.4f);
        var pause = Press(Player.instance.dragScript.pause_Button_UI.Owner.Name);
        var (mainMenu, leave) = (Press(Terms.MainMenu), Press(Terms.Leave));
        Finger.AwaitScene();
        host.Advance(2f);
        return new Route(play, start, pause, mainMenu, leave);
    }

    private static Vector2 Press(string name)
    {
        Host.Current.AdvanceUntil(() => Finger.Reachable(name) is not null, 6f);
        var at = Finger.Reachable(name)?.Owner.Rect.InViewport.Centre ??
            throw new InvalidOperationException($"No control named \"{name}\" can be pressed.");
        Finger.Press(name);
        return at;
    }
}
