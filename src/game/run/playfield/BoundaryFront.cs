/*
 * Sorts what touches the trigger by its tag: shots are switched off, while dormant scenery has its
 * particles, rotors and timers started. The finish marker instead starts a routine that takes the
 * fog and light beam out of the rig. OnStart looks those two up under the ship's root, and either
 * may be missing.
 */
namespace Virida.Game;

/// <summary>Rides ahead of the view and wakes what is about to come into it.</summary>
public sealed class BoundaryFront : Component
{
    private const float WeatherLingerSeconds = 25f;

    private SceneObject? Fog_GO;
    private SceneObject? lightBeam;

    protected override void OnStart()
    {
        var rig = Player.instance.Owner.Root;
        Fog_GO = rig.FindInChildren<Fog>()?.Owner;
        lightBeam = rig.FindInChildren<LightBeam>()?.Owner;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Volley or Tags.WingRound or Tags.Missile:
                other.Owner.SetActive(false);
                break;
            case Tags.ParticleScenery:
                Wake(other.Owner.Root);
                break;
            case Tags.TurretlessLaser:
                other.Owner.Get<VisibilityCheck>().enableTurretless_laser();
                break;
            case Tags.Vent:
                other.Owner.Find<RotorRotator>()?.Enabled = true;
                break;
            case Tags.Finish:
                Run(LeaveWeatherBehind());
                break;
        }
    }

    protected override void OnDisable() => KillRoutines();

    private static void Wake(SceneObject scenery)
    {
        foreach (var particles in scenery.AllInChildren<ParticleSystem>())
            particles.Play();
        // Enabling this starts its countdown, so the scenery's remaining time is counted from here
        // and not from when it was built.
        scenery.Find<Global_Disabler>()?.Enabled = true;
        // Scenery without a rotor is done at this point; a mine is enabled only where there is a
        // rotor too.
        if (scenery.Find<RotorRotator>() is not { } rotor)
            return;
        rotor.Enabled = true;
        scenery.Find<Mine>()?.Enabled = true;
    }

    private IEnumerator<Wait> LeaveWeatherBehind()
    {
        // Without a parent the two no longer travel with the rig, so the view leaves them behind
        // during the wait, before they are destroyed.
        Fog_GO?.Transform.SetParent(null);
        lightBeam?.Transform.SetParent(null);
        yield return Wait.Seconds(WeatherLingerSeconds);
        Fog_GO?.Destroy();
        lightBeam?.Destroy();
    }
}
