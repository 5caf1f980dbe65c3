namespace Virida.Content;

/// <summary>The pooled missiles and rockets, with their paths and the mark on their target.</summary>
public static class Ordnance
{
    /// <summary>How long an enemy's rocket steers after its curve. With much more, none could be dodged.</summary>
    private const float LungeSeconds = 0.05f;

    public static SceneObject Missile()
    {
        var missile = Shots.Flying("Guided missile", Tags.Missile, Layers.Missile, 0.18f);
        return missile.With(new QelMissile
        {
            playerLook = Look(OrdnanceModels.Missile, Palette.Cyan),
            enemyLook = Warn(Look(OrdnanceModels.EnemyMissile, Palette.Magenta), 0.32f).Inactive(),
        });

        SceneObject Look(Mesh body, Color flame) =>
            missile.AddPart("Body", body).With(Plumes.MissileTrail(flame)).Trailing(flame, 0.2f);
    }

    public static SceneObject SideMissile() => Shots.Flying("Side missile", Tags.WingRound, Layers.Missile, 0.14f)
        .With(new MeshRenderer(OrdnanceModels.SideMissile, Finishes.Armour()))
        .With(Plumes.RocketTrail(Palette.Cyan))
        .With(new SideMissile());

    public static SceneObject Crosshair()
    {
        var crosshair = new SceneObject("Crosshair");
        var mark = crosshair.AddPart("Mark", OrdnanceModels.Crosshair, material: new Material(ShaderKind.Unlit));
        mark.Get<MeshRenderer>().CastsShadows = false;
        mark.Add(new ConstantRotation { DegreesPerSecond = new(0f, 140f, 0f) });
        return crosshair;
    }

    /// <summary>Enemies take it for a bullet.</summary>
    public static SceneObject Rocket() => Rocket(
        Shots.Flying("Rocket", Tags.PlayerProjectile, Layers.Missile, 0.16f), OrdnanceModels.Rocket, Palette.Cyan);

    /// <summary>The ship takes it for a pattern bullet.</summary>
    public static SceneObject EnemyRocket()
    {
        var rocket = Shots.Flying("Enemy rocket", Tags.Volley, Layers.EnemyShot, Shots.HostileRadius);
        Rocket(rocket, OrdnanceModels.EnemyRocket, Palette.Magenta).Get<Bullet_Barrage>().chaseSeconds = LungeSeconds;
        return Warn(rocket, 0.2f);
    }

    public static SceneObject RocketPath() => new SceneObject("Rocket's path")
        .With(new Wayloom { globalFollowPath = true, waypoints = [new Waypoint(), new Waypoint()] });

    /// <summary>Gives the warhead the look of an enemy shot, which shows above everything.</summary>
    private static SceneObject Warn(SceneObject body, float nose)
    {
        ShotLook.Rounds[0].AttachTo(
            new SceneObject("Warhead", body) { Position = Vector3.UnitZ * nose, Scale = new(0.8f) });
        return body;
    }

    private static SceneObject Rocket(SceneObject rocket, Mesh body, Color flame) => rocket
        .With(Plumes.RocketTrail(flame))
        .Trailing(flame, 0.17f, 0.4f)
        .With(new VaskEffectsHandler())
        .With(new WayloomAnimator { autoStart = false, Enabled = false })
        .With(new Bullet_Barrage { meshRenderer = rocket.Add(new MeshRenderer(body, Finishes.Armour())) });
}
