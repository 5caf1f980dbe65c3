namespace Virida.Game;

/// <summary>Notes which materials suit a scene's stones. It does nothing by itself.</summary>
public sealed class StoneMaterialChanger : Component
{
    public Renderer[] stonesRenderers = [];
    public Material[] stonesMaterials = [];
}
