namespace Virida.Platform;

/// <summary>The light that comes from all around, and what shows where nothing is drawn. One to a scene.</summary>
public sealed class Sky : Component
{
    /// <summary>The light on faces turned up, and so the colour of shadows.</summary>
    public Color Above { get; set; } = Color.Hex(0x7585A8);

    /// <summary>The light on faces turned down.</summary>
    public Color Below { get; set; } = Color.Hex(0x4D4547);

    public Color Background { get; set; } = Color.Hex(0x0B2447);

    /// <summary>The distance from the camera at which things begin to fade into the background.</summary>
    public float HazeStart { get; set; } = 1000f;

    /// <summary>The distance at which they are gone.</summary>
    public float HazeEnd { get; set; } = 2000f;

    protected override void OnEnable() => Host.Current.Use<GraphicsState>().Sky = this;

    protected override void OnDisable()
    {
        if (Host.Current.Use<GraphicsState>() is var state && state.Sky == this)
            state.Sky = null;
    }
}
