namespace Virida.Platform;

/// <summary>The screen as the game sees it. Screen points are its pixels, from the bottom left.</summary>
public static class Screen
{
    public static int Width => Display.Resolution.Width;

    public static int Height => Display.Resolution.Height;

    public static Vector2 Size => new(Width, Height);

    /// <inheritdoc cref="Display.Aspect"/>
    public static float Aspect => Display.Aspect;

    /// <inheritdoc cref="Display.TargetFrameRate"/>
    public static int TargetFrameRate
    {
        get => Display.TargetFrameRate;
        set => Display.TargetFrameRate = value;
    }

    public static Display Display => Host.Current.Display;
}
