/*
 * Assembles the star, the power-up items and the burst shown on taking one. Tag tells the kinds
 * apart, while stars and items share the Pickup layer.
 */
namespace Virida.Content;

/// <summary>What fallen enemies leave for the ship.</summary>
public static class Pickups
{
    public static SceneObject Star() => new SceneObject("Star") { Tag = Tags.Star, Layer = Layers.Pickup }
        .With(new MeshRenderer(RewardModels.Star, Finishes.Armour()))
        .With(new SphereCollider { Radius = 0.4f })
        .With(new Highlight())
        .With(new DissolveObj())
        .With(new StarAnimation());

    /// <summary>
    /// Returns a factory, not an object: the kind is fixed now, and each call of the template
    /// builds a new item.
    /// </summary>
    public static Template Item(PowerUp kind) => () =>
    {
        // FireRate is the fallback, so a new PowerUp value without an arm here would look and be
        // tagged like it.
        var (model, tag) = kind switch
        {
            PowerUp.HeartLife => (PowerUpModel.Health, Tags.HealthItem),
            PowerUp.Missile => (PowerUpModel.Missile, Tags.MissileItem),
            PowerUp.Laser => (PowerUpModel.Laser, Tags.LaserItem),
            PowerUp.Shield => (PowerUpModel.Shield, Tags.ShieldItem),
            PowerUp.Barrage => (PowerUpModel.Barrage, Tags.BarrageItem),
            PowerUp.Speed => (PowerUpModel.Speed, Tags.SpeedItem),
            _ => (PowerUpModel.FireRate, Tags.FireRateItem),
        };
        var item = new SceneObject($"{kind}PowerUp") { Tag = tag, Layer = Layers.Pickup };
        // Bobbing sits on the badge, a child part, so the rocking and pulsing leave the item's own
        // transform and collider alone.
        item.AddPart("Badge", model.Mesh).With(new Highlight { Color = model.Color }).Add(new Bobbing());
        return item
            .With(new SphereCollider { Radius = 0.5f })
            .With(new DissolveObj { isPowerUp = true })
            .With(new PowerUpAnimation());
    };

    public static SceneObject TakenBurst() => new SceneObject("Pickup burst")
        .With(Impacts.Pickup())
        .With(new Global_Disabler { timeToDeactivate = Impacts.Seconds });

    /// <summary>What a pickup is made of while it dissolves.</summary>
    public static Material Dissolving() => new(ShaderKind.Dissolve)
    {
        [ShaderProperties.CutoffHeight] = 1.2f,
        [ShaderProperties.NoiseStrength] = 3.45f,
    };

    /// <summary>Rocks and pulses a badge, so that it catches the eye.</summary>
    private sealed class Bobbing : Component
    {
        protected override void OnFrame()
        {
            // Set outright from the clock, so nothing accumulates: the tilt swings 22 either way
            // about every 2.1 s, and the scale pulses twice as fast, between 0.93 and 1.07.
            Transform.LocalEuler = new Vector3(-10f, 0f, 22f * MathF.Sin(Time.Now * 3f));
            Transform.LocalScale = new Vector3(1f + 0.07f * MathF.Sin(Time.Now * 6f));
        }
    }
}
