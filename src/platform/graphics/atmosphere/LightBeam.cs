namespace Virida.Platform;

/// <summary>
/// A cone of lit air along its object's z, fading towards the far end. The colour's alpha is its strength.
/// </summary>
public sealed class LightBeam(Color color, float length, float startRadius, float endRadius)
    : MeshRenderer(Cone(length, startRadius, endRadius), new Material(ShaderKind.LightShaft) { Color = color })
{
    private static Mesh Cone(float length, float startRadius, float endRadius) => Meshes.Grid(16, 5, (u, v) =>
    {
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        var outwards = new Vector3(cos, -sin, 0f);
        var position = outwards * float.Lerp(startRadius, endRadius, v) + Vector3.UnitZ * length * v;
        return new Vertex(position, outwards, Color.White.WithAlpha(MathF.Pow(1f - v, 1.3f)), 0f, new Vector2(u, v));
    });
}
