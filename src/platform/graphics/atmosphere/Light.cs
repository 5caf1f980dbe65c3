namespace Virida.Platform;

/// <summary>
/// A light. The first directional one is the sun and casts the shadows; a second one fills in, or joins the sun if it
/// shines the same way. Of the point lights, the four brightest shine.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFF1D6);

    /// <summary>With the default sky, a sun of 1 shows level ground in about its own paint.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>How far a point light reaches. At 0 the light is directional and shines along its object's z.</summary>
    public float Range { get; set; }

    /// <summary>How much of the sun its shadows take away, 0..1.</summary>
    public float ShadowStrength { get; set; } = 1f;

    protected override void OnEnable() => Host.Current.Use<GraphicsState>().Lights.Add(this);

    protected override void OnDisable() => Host.Current.Use<GraphicsState>().Lights.Remove(this);
}
