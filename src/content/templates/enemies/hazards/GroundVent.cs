/*
 * Builds a vent on the ground: a steaming housing, with the fan as a child part so that it can
 * turn while the housing stands still. The rotator sits on the vent but drives the fan's
 * transform. It is added disabled, so the fan rests until other code enables it, whereas the steam
 * gets no such hold.
 */
namespace Virida.Content;

/// <summary>A fan in a glowing well, which starts to turn as the rig comes near.</summary>
internal sealed record GroundVent(float X, float Z) : Unit(X, Z)
{
    private static readonly ParticleLayer Steam = new(ParticleLook.Smoke)
    {
        Rate = 5f,
        Life = (1.2f, 1.8f),
        Offset = new(0f, 0.4f, 0f),
        Shape = EmitterShape.Cone(Vector3.UnitY, 20f, 0.45f),
        Speed = (0.8f, 1.3f),
        Wind = new(0.4f, 0f, 0.3f),
        Size = (0.4f, 0.6f),
        Growth = 2.4f,
        Spin = 60f,
        Color = Gradient.FadeInOut(Color.Hex(0xE8DDD2, 0.3f), 0.2f, 0.7f),
    };

    /// <summary>
    /// The housing is placed at ground height, so it needs level ground around it.
    /// </summary>
    public override IEnumerable<Site> Sites => [Site.At(X, Z, 1.3f)];

    public override SceneObject[] Build(GroundHeight ground)
    {
        var vent = new SceneObject("Vent") { Tag = Tags.Vent, Layer = Layers.Scenery, Position = ground.Under(X, Z) };
        var fan = vent.AddPart("Fan", HazardModels.VentFan);
        vent.With(new MeshRenderer(HazardModels.VentHousing, Finishes.Armour()))
            .With(new ParticleSystem(Steam))
            .With(new SphereCollider())
            .Add(new RotorRotator
            {
                rotor = fan.Transform,
                rotAxis = Vector3.UnitY * 360f,
                RotationTime = 1.3f,
                Enabled = false,
            });
        return [];
    }
}
