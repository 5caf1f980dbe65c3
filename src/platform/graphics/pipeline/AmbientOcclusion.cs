namespace Virida.Platform;

/// <summary>The darkening of creases and of the ground beside what stands on it.</summary>
public sealed class AmbientOcclusion
{
    /// <summary>It is drawn while both this and its renderer feature are on.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>0 (lowest) to 4 (highest): how many neighbours each pixel looks at.</summary>
    public int Quality { get; set; } = 1;

    /// <summary>Whether it is worked out for each of the window's pixels, or for one in nine.</summary>
    public bool FullResolution { get; set; }

    /// <summary>0 (none) to 4 (extra wide).</summary>
    public int BlurType { get; set; } = 1;

    /// <summary>How firmly the blur stops at a step in depth.</summary>
    public float BlurSharpness { get; set; } = 4f;
}
