namespace Virida.Platform;

/// <summary>Drifting mist that lies in the low ground while its object is active. One to a scene.</summary>
public sealed class Fog : Component
{
    /// <summary>Its alpha is how much the thickest mist hides.</summary>
    public Color Color { get; set; } = Color.Hex(0xC9DCE0, 0.6f);

    /// <summary>The world height above which the air is clear.</summary>
    public float Top { get; set; } = -2f;

    /// <summary>The world height at which the mist is thickest.</summary>
    public float Bottom { get; set; } = -5f;

    /// <summary>0 is an even veil, 1 separate banks.</summary>
    public float Patchiness { get; set; } = 0.7f;

    /// <summary>Over x and z, in units a second.</summary>
    public Vector2 Drift { get; set; } = new(0.3f, -0.1f);

    protected override void OnEnable() => Host.Current.Use<GraphicsState>().Fog = this;

    protected override void OnDisable()
    {
        if (Host.Current.Use<GraphicsState>() is var state && state.Fog == this)
            state.Fog = null;
    }
}
