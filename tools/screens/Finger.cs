namespace Virida.Tools;

/// <summary>Works the menus of the current host as a player does: by touching what can be seen.</summary>
public static class Finger
{
    /// <summary>Long enough for one view to go and another to come.</summary>
    private const float Settle = 0.35f;

    private const int SwipeFrames = 8;

    /// <summary>Taps the control of that name, once it can be reached; fails if that takes too long.</summary>
    public static void Press(string name, float patience = 6f)
    {
        if (!Host.Current.AdvanceUntil(() => Reachable(name) is not null, patience))
            throw new InvalidOperationException($"No control named \"{name}\" can be pressed.");
        Tap(Reachable(name)!.Owner.Rect.InViewport.Centre);
    }

    public static void Tap(Vector2 viewport)
    {
        Host.Current.Touchscreen.Tap(viewport);
        Host.Current.Advance(Settle);
    }

    /// <summary>Drags from the middle of an object, so many canvas units right and up.</summary>
    public static void Swipe(SceneObject start, Vector2 distance)
    {
        var (host, from) = (Host.Current, start.Rect.InViewport.Centre);
        host.Touchscreen.Press(from);
        for (var frame = 1; frame <= SwipeFrames; frame++)
        {
            host.Step();
            host.Touchscreen.Move(from + distance / Canvas.ScreenSize * frame / SwipeFrames);
        }
        host.Step();
        host.Touchscreen.Release();
        host.Advance(Settle);
    }

    /// <summary>Waits behind the loading view for the next scene.</summary>
    public static void AwaitScene()
    {
        var (host, left) = (Host.Current, Scenes.Current);

        // With a window the scene is prepared on another thread, in real time, which the stepped clock outruns.
        if (!SpinWait.SpinUntil(
            () => host.AdvanceUntil(() => host.Scene != left, 0.1f), host.IsHeadless ? 5_000 : 120_000))
            throw new InvalidOperationException("No scene came.");
    }

    /// <summary>The control of that name that a touch on its middle would work now.</summary>
    public static Control? Reachable(string name) => Scenes.AllComponents<Control>().FirstOrDefault(control =>
        control.Owner.Name == name && Canvas.ControlAt(control.Owner.Rect.InViewport.Centre * Screen.Size) == control);
}
