namespace Virida.Platform;

/// <summary>While on, outlines the first mesh at or below its object and sets a glow around it.</summary>
public sealed class Highlight : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFE9A0);

    /// <summary>The outline's width, as a part of the mesh's size.</summary>
    public float Outline { get; set; } = 0.13f;

    /// <summary>The strength of the glow, 0..1.</summary>
    public float Glow { get; set; } = 0.4f;

    public MeshRenderer? Target { get; private set; }

    protected override void OnEnable()
    {
        Target ??= Owner.FindInChildren<MeshRenderer>();
        Host.Current.Use<GraphicsState>().Highlights.Add(this);
    }

    protected override void OnDisable() => Host.Current.Use<GraphicsState>().Highlights.Remove(this);
}
