/*
 * Runs particle effects in a host to check that each one is empty by the time its pool takes it
 * back. Both tests hand their factories and the pool's time to AssertOverWithin, which looks at
 * every effect early and again at that time.
 */
namespace Virida.Tests;

public sealed class EffectTests
{
    [Fact]
    public void An_explosion_has_cleared_when_it_returns_to_its_pool() => AssertOverWithin(Explosions.Seconds,
        Explosions.Plane, Explosions.Turret, Explosions.Missile, Explosions.BossWeapon);

    [Fact]
    public void An_impact_has_cleared_when_it_returns_to_its_pool() => AssertOverWithin(Impacts.Seconds,
        Impacts.PlayerBullet, Impacts.OnBoss, Impacts.OnShield, Impacts.AlternativeMuzzle, Impacts.Pickup);

    private static void AssertOverWithin(float seconds, params Func<ParticleSystem>[] effects)
    {
        using var host = new Host();
        foreach (var make in effects)
        {
            var effect = new SceneObject("Effect").Add(make());
            // Without this early look, an effect that never emits would pass the check below.
            Assert.NotEmpty(ParticlesAfter(0.05f, effect));
            Assert.Empty(ParticlesAfter(seconds, effect));
        }
    }

    private static List<Particle> ParticlesAfter(float seconds, ParticleSystem effect)
    {
        var particles = new List<Particle>();
        effect.Simulate(seconds);
        Host.Current.Step(0.01f);
        effect.Collect(particles);
        return particles;
    }
}
