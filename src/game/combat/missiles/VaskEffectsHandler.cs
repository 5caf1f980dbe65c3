/*
 * Ties a rocket's particles and trails to its activation: enabling starts them, disabling stops
 * and wipes them, so a reused rocket shows no remains of its last flight. A rocket that hits
 * something can clear them sooner, while it is still active.
 */
namespace Virida.Game;

/// <summary>Plays and clears the particle systems and trails under a rocket.</summary>
public sealed class VaskEffectsHandler : Component
{
    private ParticleSystem[] tList = [];
    private TrailRenderer[] lineList = [];

    public int GetParticleSystemCount() => tList.Length;

    public int GetLineRenderderCount() => lineList.Length;

    public void PlayParticles()
    {
        foreach (var system in tList)
            system.Play();
    }

    public void ClearParticles()
    {
        foreach (var system in tList)
        {
            // Stopping ends the emission but leaves living particles in place, so Clear has to
            // follow.
            system.Stop();
            system.Clear();
        }
    }

    public void StartEmissionOFTrailRenderers()
    {
        foreach (var trail in lineList)
            trail.Emitting = true;
    }

    public void ClearStopEmissionOFLineRenderers()
    {
        foreach (var trail in lineList)
        {
            trail.Clear();
            trail.Emitting = false;
        }
    }

    /// <summary>
    /// Collected once, so effects added under the rocket later are not controlled from here.
    /// </summary>
    protected override void OnCreate() =>
        (tList, lineList) = (Owner.AllInChildren<ParticleSystem>(), Owner.AllInChildren<TrailRenderer>());

    protected override void OnEnable()
    {
        StartEmissionOFTrailRenderers();
        PlayParticles();
    }

    protected override void OnDisable()
    {
        ClearStopEmissionOFLineRenderers();
        ClearParticles();
    }
}
