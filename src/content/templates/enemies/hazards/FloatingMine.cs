/*
 * Builds the mine as two nested objects. The outer one holds the wide sensor collider, the mover
 * and a ping that stays silent at first; the ball inside it has its own small collider, the spin
 * and the visibility check. As a child, the ball travels with whatever moves the outer object.
 */
namespace Virida.Content;

/// <summary>A spiked ball inside the ring within which it gives chase.</summary>
internal sealed record FloatingMine(float X, float Z) : Unit(X, Z)
{
    // The ship's own radius adds to this.
    private const float SensorRadius = 0.6f;

    private static readonly ParticleLayer Ping = new(ParticleLook.Ring)
    {
        Rate = 1.1f,
        Life = 0.9f,
        Size = 0.7f,
        Growth = 2.6f,
        Flat = true,
        Color = Gradient.FadeOut(Palette.Crimson),
    };

    public override SceneObject[] Build(GroundHeight ground)
    {
        // Height 0 is the flight plane, so the ground is not consulted.
        var mine = new SceneObject("Mine") { Layer = Layers.Hazard, Position = new(X, 0f, Z) }
            .With(new SphereCollider { Radius = SensorRadius })
            .With(new MineMover())
            .With(new ParticleSystem(Ping) { PlayOnEnable = false });
        var ball = mine.AddPart("Ball", HazardModels.Mine);
        ball.Layer = Layers.Hazard;
        ball.With(new SphereCollider { Radius = 0.3f })
            .With(new Mine())
            .With(new ConstantRotation { DegreesPerSecond = new(0f, 70f, 0f) })
            .Add(new VisibilityCheck { enemyType = EnemyType.MineSpike });
        return [];
    }
}
