namespace Virida.Content;

/// <summary>Fits an object out as a beam or a growing laser along its own z.</summary>
internal static class Rays
{
    private const float PlayerBeamLength = 13f;

    public static SceneObject PlayerBeam() => Beam(
        new SceneObject("Ship's laser") { Tag = Tags.Laser, Layer = Layers.PlayerLaser }
            .With(new BoxCollider { Size = new(0.55f, 1f, PlayerBeamLength) }),
        BeamLook.Player, new QelBeam { isPlayerLaser = true, MaxBeamLength = PlayerBeamLength });

    public static SceneObject Beam(SceneObject ray, BeamLook look, QelBeam beam)
    {
        new SceneObject("Impact", ray) { Position = Vector3.UnitZ * beam.MaxBeamLength }.Add(look.NewImpact());
        new SceneObject("Muzzle", ray).Add(look.NewMuzzle());
        return ray.With(look.NewLine()).With(beam);
    }

    /// <param name="standingLength">Makes it a free-standing emitter of that length.</param>
    public static SceneObject Laser(SceneObject ray, BeamLook look, float? standingLength = null) =>
        ray.With(look.NewLine()).With(new Wyr_Laser
        {
            HitEffect_GO = new SceneObject("Impact", ray).With(look.NewImpact()),
            turretlessLaser = standingLength != null,
            MaxLength = standingLength ?? 0f,
        });
}
