namespace Virida.Platform;

/// <summary>A stage of drawing that can be left out.</summary>
public sealed class RendererFeature
{
    public bool Active { get; set; } = true;
}
