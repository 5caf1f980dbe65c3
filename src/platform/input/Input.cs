namespace Virida.Platform;

/// <summary>What the player does in this frame.</summary>
public static class Input
{
    public static int TouchCount => Host.Current.Touchscreen.Touches.Count;

    /// <summary>The screen point that a mouse hovers over, if any.</summary>
    public static Vector2? Pointer => Host.Current.Touchscreen.Pointer * Screen.Size;

    /// <summary>WASD and the arrows, each axis -1, 0 or 1.</summary>
    public static Vector2 MoveAxes => new(
        Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));

    public static Vector2 MouseMotion => Controls.ThisFrame.MouseMotion;

    public static float Wheel => Controls.ThisFrame.Wheel;

    /// <inheritdoc cref="Controls.Type"/>
    public static string TypedText => Controls.ThisFrame.Text;

    public static Controls Controls => Host.Current.Controls;

    public static Touch GetTouch(int index) => Host.Current.Touchscreen.Touches[index];

    public static bool IsHeld(Key key) => (Controls.HeldKeys >> (int)key & 1) != 0;

    public static bool WentDown(Key key) => (Controls.ThisFrame.KeysDown >> (int)key & 1) != 0;

    private static float Axis(Key key, Key alternative) => IsHeld(key) || IsHeld(alternative) ? 1f : 0f;
}
