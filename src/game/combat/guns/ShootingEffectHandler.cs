namespace Virida.Game;

/// <summary>Lets a scene's events play and stop the particle effect on this object.</summary>
public sealed class ShootingEffectHandler : Component
{
    private ParticleSystem shootingParticleEffect = null!;

    public void playEffect() => shootingParticleEffect.Play();

    public void stopEffect() => shootingParticleEffect.Stop();

    protected override void OnCreate() => shootingParticleEffect = Owner.Get<ParticleSystem>();
}
