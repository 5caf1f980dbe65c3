namespace Virida.Content;

/// <summary>The energy shield: a bubble of radius 1, to be sized by its object's scale.</summary>
public static class ShieldLook
{
    private static readonly Mesh Ring = MeshBuilder.Make(pen =>
    {
        pen.Paint(Palette.Azure).Disc(1.05f, 48, 1.025f);
        pen.Paint(Palette.Cyan).Radial(12).Decal((-0.09f, 1.09f), (-0.06f, 1.125f), (0.06f, 1.125f), (0.09f, 1.09f));
    });

    /// <summary>Gives the object the bubble, with its ring as first child and the ring's sparks as second.</summary>
    public static MeshRenderer AttachTo(SceneObject shield)
    {
        shield.AddPart("OuterRing", Ring, material: new Material(ShaderKind.Alpha));
        new SceneObject("RingParticles", shield).Add(new ParticleSystem(
            Bursts.Sparks(0, 0.2f, Palette.Cyan, 0.6f) with { Rate = 30f, Shape = EmitterShape.Circle(1.04f) }));
        return shield.Add(new MeshRenderer(
            Meshes.Sphere, new Material(ShaderKind.Shield) { Color = Color.Hex(0x10B4FF) }));
    }
}
