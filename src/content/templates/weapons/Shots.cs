namespace Virida.Content;

/// <summary>The pooled bullets, projectiles and lasers of both sides.</summary>
public static class Shots
{
    /// <summary>Smaller than any enemy shot looks, so that a near miss is a miss.</summary>
    public const float HostileRadius = 0.1f;

    private const float ProjectileSeconds = 8f;

    /// <summary>One template for each look, since the emitter keeps a pool for each template.</summary>
    private static readonly Template[] PatternBullets = [.. ShotLook.Rounds.Select(look => (Template)(() =>
        Flying("Pattern bullet", Tags.Volley, Layers.EnemyShot, HostileRadius).Showing(look)
            .With(new VolleyBullet())))];

    public static SceneObject MainGun() =>
        Flying("Bullet", Tags.PlayerProjectile, Layers.PlayerShot, 0.17f).Showing(ShotLook.MainGun).With(new Bullet());

    public static SceneObject WingRound()
    {
        // It flies along its own up direction, so it lies on its back and its picture is turned level again.
        var round = Flying("Wing round", Tags.WingRound, Layers.PlayerShot, 0.14f).With(new SideBullet());
        round.Transform.LocalEuler = new(90f, 0f, 0f);
        new SceneObject("Look", round) { Euler = new(-90f, 0f, 0f) }.Showing(ShotLook.WingRound);
        return round;
    }

    public static SceneObject Vulcan() => Projectile("Vulcan shell", ShotLook.Vulcan);

    public static SceneObject Seeker() => Projectile("Seeker", ShotLook.Seeker).Trailing(Palette.Crimson, 0.2f);

    public static SceneObject Plasma() =>
        Projectile("Plasma ball", ShotLook.Plasma, HostileRadius * 1.7f).Trailing(Palette.Violet, 0.36f);

    public static SceneObject LaserImpulse() => Projectile("Laser impulse", ShotLook.LaserImpulse);

    /// <summary>A turret's round bullet of kind 1 to 5.</summary>
    public static Template Round(int kind) => () => Projectile("Round bullet", ShotLook.Rounds[kind - 1]);

    /// <summary>The pattern emitter's bullet in look 1 to 5.</summary>
    public static Template PatternBullet(int look) => PatternBullets[look - 1];

    /// <summary>A growing laser in look 1 to 4.</summary>
    public static Template Laser(int look) => () => Rays.Laser(new SceneObject("Growing laser"), BeamLook.Laser(look));

    /// <summary>An object that is hit-tested along the whole stretch that it flies.</summary>
    internal static SceneObject Flying(string name, string tag, int layer, float radius) =>
        new SceneObject(name) { Tag = tag, Layer = layer }.With(new SphereCollider { Radius = radius, IsSwept = true });

    internal static SceneObject Trailing(this SceneObject shot, Color color, float width, float seconds = 0.3f)
    {
        new SceneObject("Trail", shot).Add(new TrailRenderer
        {
            StartWidth = width,
            EndWidth = 0f,
            Time = seconds,
            Color = Gradient.FadeOut(color),
        });
        return shot;
    }

    private static SceneObject Projectile(string name, ShotLook look, float radius = HostileRadius) =>
        Flying(name, Tags.EnemyProjectile, Layers.EnemyShot, radius).Showing(look).With(new QelProjectile()).With(
            new Global_Disabler
            {
                timeToDeactivate = ProjectileSeconds,
                isToMinimizeAtDisable = true,
                hasTrailRenderers = true,
            });

    private static SceneObject Showing(this SceneObject shot, ShotLook look) => look.AttachTo(shot).Owner;
}
