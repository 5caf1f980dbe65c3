namespace Virida.Game;

/// <summary>A placed blast: after a delay it plays its particles and stresses every receiver in range, once.</summary>
public sealed class TraumaInducer : Component
{
    public float Delay = 1f;
    public float MaximumStress = 0.6f;
    public float Range = 45f;

    protected override void OnStart() => Run(Routines.After(Delay, Detonate));

    private void Detonate()
    {
        foreach (var particles in Owner.AllInChildren<ParticleSystem>())
            particles.Play();
        foreach (var receiver in Scenes.AllComponents<StressReceiver>())
        {
            var share = Vector3.Distance(Transform.Position, receiver.Transform.Position) / Range;
            if (share <= 1f)
                receiver.InduceStress(MaximumStress * (1f - share * share));
        }
    }
}
