/*
 * Turns waypoint indexes and shake requests into effects in the scene, each handler checking for
 * itself whether it applies.
 */
namespace Virida.Game;

// What a scene may bind to the waypoint events.
public sealed partial class WayloomAnimator
{
    private const float ShakeInterval = 0.3f;
    private const float ShakeStress = 3f;

    /// <summary>Shakes the camera one time less than asked.</summary>
    public void StartCameraShake(int times)
    {
        if (LevelController.Instance.cameraShakeEnabled)
            Routines.Run(ShakeRepeatedly(times), tag: StressReceiver.RepeatedShakeTag);
    }

    /// <summary>
    /// On a loop the last index comes up on entering the closing segment, before that segment is
    /// flown.
    /// </summary>
    public void destroyGameObjOnEndOfPath(int waypoint)
    {
        if (HasPath && waypoint == wayloom.waypoints.Length - 1)
            Owner.Destroy();
    }

    public void playGateOpenSFX(int waypoint)
    {
        if (waypoint == 0)
            Audio.Play(Sounds.GateOpen);
    }

    private static IEnumerator<Wait> ShakeRepeatedly(int times)
    {
        // Counts down before the test: 3 gives shakes after 0.3 and 0.6 seconds, 1 gives none.
        while (--times > 0)
        {
            yield return Wait.Seconds(ShakeInterval);
            Player.instance.Shake(ShakeStress);
        }
    }
}
