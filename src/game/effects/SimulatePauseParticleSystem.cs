namespace Virida.Game;

/// <summary>Opens a chapter with its clouds already formed, and holds them still.</summary>
public sealed class SimulatePauseParticleSystem : Component
{
    public float particleSimulationTime = 10f;

    protected override void OnStart()
    {
        if (LevelController.Instance.enableClouds)
            Owner.Get<ParticleSystem>().Simulate(particleSimulationTime);
    }
}
