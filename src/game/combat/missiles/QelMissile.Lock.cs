/*
 * Holds the target lock of the ship's missiles. LockOn picks an enemy and shows a crosshair, and
 * ChaseEnemy then steers at the enemy frame by frame and drags the crosshair along. When the
 * target is lost the crosshair goes, and a replacement target gets none.
 */
namespace Virida.Game;

public sealed partial class QelMissile
{
    private const float CrosshairSpeed = 30f;

    private SceneObject? crossHairTargetFollower;
    private SoundHandle playSoundResult;

    private void LockOn()
    {
        quarry = Quarry.Pick();
        if (quarry.Target == null)
            return;
        crossHairTargetFollower = ObjectPoolManager.instance.Get_CrossHairTargetFollower();
        crossHairTargetFollower.Show(Player.instance.Transform.Position);
        playSoundResult = Audio.Play(Sounds.MissileLocked);
    }

    private void ChaseEnemy()
    {
        if (quarry.CanBeHit)
        {
            Steer(quarry.AimPoint);
            if (crossHairTargetFollower?.Transform is { } crosshair)
            {
                var overTarget = quarry.Target!.Transform.Position + Vector3.UnitY;
                // Capped by speed, so the crosshair glides from the ship to the enemy: a frame of
                // 0.02 seconds moves it at most 0.6 units.
                crosshair.Position = Maths.MoveTowards(crosshair.Position, overTarget, CrosshairSpeed * Time.Delta);
            }
            return;
        }

        BreakLock(fadeSeconds: 1f);
        // A lost boss weapon has no Enemy, so no new target is picked and the missile flies
        // straight on.
        if (quarry.Enemy == null)
            return;
        quarry = Quarry.Pick();
        if (quarry.Target == null)
            missileType = MissileType.Unguided;
    }

    private void BreakLock(float fadeSeconds)
    {
        // Makes repeated calls harmless, as ChaseEnemy comes here on each frame without a target
        // that can be hit.
        if (crossHairTargetFollower == null)
            return;
        ReleaseCrosshair();
        playSoundResult.FadeOut(fadeSeconds);
    }

    /// <summary>From here on the crosshair is its pool's, and may be another missile's.</summary>
    private void ReleaseCrosshair()
    {
        crossHairTargetFollower?.SetActive(false);
        crossHairTargetFollower = null;
    }
}
