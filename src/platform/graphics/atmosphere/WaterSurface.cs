namespace Virida.Platform;

/// <summary>A body of water: the one material that the meshes of all its stretches share.</summary>
public sealed class WaterSurface(WaterStyle style) : Component
{
    public Material Material { get; } = new(ShaderKind.Water) { Water = style };
}
