namespace Virida.Game;

/// <summary>A flame thrower that, once started, chokes its flame and flares its light every second.</summary>
public sealed class QelFlameThrower : Component
{
    private const float Flare = 0.6f;
    private const float Embers = -0.1f;
    private const float CoolingRate = 10f;

    public required Light light;
    public required ParticleSystem heat;
    public required QelTime timers;

    private ParticleSystem? flame;

    public void FireFlame()
    {
        timers.AddTimer(1f, 1, FireFlame);
        flame?.Stop();
        heat.Stop();
        light.Intensity = Maths.Lerp(Flare, Embers, CoolingRate * Time.Delta);
    }

    protected override void OnEnable() => light.Intensity = 0f;

    protected override void OnStart() => flame = Owner.Get<ParticleSystem>();
}
