namespace Virida.Platform;

/// <summary>The window's picture area, and the phone-like screen that the game sees in its place.</summary>
public sealed class Display
{
    /// <summary>
    /// The graphics profiles' render scales suit a phone's dense screen. With a screen this many times the window,
    /// the middle profile renders one to one.
    /// </summary>
    public const float Density = 1f / 0.47f;

    public Display() => Fit(540, 960);

    /// <summary>The picture's size in the window's own pixels.</summary>
    public (int Width, int Height) Window { get; set; }

    /// <summary>The screen's size at its native resolution. It keeps its shape however the window is resized.</summary>
    public (int Width, int Height) Native { get; private set; }

    /// <summary>The resolution in force, which the game may lower or raise.</summary>
    public (int Width, int Height) Resolution { get; set; }

    /// <summary>
    /// The resolutions on offer, smallest first. They stay near the native one, so that the lowest render scale of the
    /// smallest still gives 0.8 of the window.
    /// </summary>
    public IReadOnlyList<(int Width, int Height)> Resolutions => Array.ConvertAll(
        [0.94f, 1f, 1.06f, 1.12f], share => ((int)MathF.Round(Native.Width * share), (int)MathF.Round(Native.Height * share)));

    public float RefreshRate { get; set; } = 60f;

    public float DotsPerInch { get; set; } = 96f;

    /// <summary>The part of the picture that nothing covers, from bottom left to top right, in 0..1.</summary>
    public (Vector2 Min, Vector2 Max) SafeArea { get; set; } = (Vector2.Zero, Vector2.One);

    /// <summary>The game's frame-rate cap; 0 or less leaves it to the display.</summary>
    public int TargetFrameRate { get; set; } = -1;

    public bool KeepAwake { get; set; }

    /// <summary>The rate at which frames are due: the game's cap, and never more than the display shows.</summary>
    public float FrameRate => TargetFrameRate > 0 ? MathF.Min(TargetFrameRate, RefreshRate) : RefreshRate;

    /// <summary>Shapes the screen after a window. Call it before the first scene opens.</summary>
    public void Fit(int windowWidth, int windowHeight)
    {
        Window = (windowWidth, windowHeight);
        Resolution = Native = ((int)MathF.Round(windowWidth * Density), (int)MathF.Round(windowHeight * Density));
        Aspect = (float)windowWidth / windowHeight;
    }

    /// <summary>Width over height, free of the rounding to whole pixels.</summary>
    public float Aspect { get; private set; }
}
