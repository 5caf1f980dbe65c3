/*
 * Takes the hits on an enemy and carries out its death. The trigger callbacks sort what touched it
 * by tag, and harm to the enemy itself goes through GetDamage, which either starts a flash or
 * calls Die. Die does the work common to all kinds, then hands over to the turret or the aircraft
 * path. The flag hasFallen, set there and cleared by the next OnEnable, keeps one death from being
 * counted or rewarded twice.
 */
namespace Virida.Game;

public sealed partial class Enemy
{
    private const float ContactTickSeconds = 0.5f;
    private const float LaserTickSeconds = 0.3f;
    private const float DeathStress = 0.3f;

    public SceneObject? lightWithEmissionToDestroyOnDeath_GO;

    /// <summary>A tick of contact or laser damage is running.</summary>
    private bool BeingHit;

    /// <summary>
    /// Read in Die, where it rules out an aircraft's wreck.
    /// </summary>
    private bool isHitByShield;

    /// <summary>It has died in this activation, and further hits count for nothing.</summary>
    private bool hasFallen;

    /// <param name="playImpact">False for the laser, which leaves no wreck.</param>
    public void GetDamage(int damage, bool playImpact)
    {
        if (hasFallen)
            return;
        health -= damage;
        if (health > 0)
            flash.Start(Owner);
        else
            Die(playImpact);
    }

    /// <summary>The energy shield kills at a touch.</summary>
    public void CompleteDestruction()
    {
        if (LevelController.Instance.cameraShakeEnabled)
            Player.instance.shakeStressReceiver.InduceStress(DeathStress);
        // Set before GetDamage, because Die runs inside that call and reads it. Passing the whole
        // of health brings it to exactly 0, which counts as dead.
        isHitByShield = true;
        GetDamage(health, true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Ship:
                HurtShip();
                break;
            case Tags.Shield:
                CompleteDestruction();
                break;
            case Tags.PlayerProjectile:
                other.Owner.SetActive(false);
                ObjectPoolManager.instance.GetPlayerBulletImpactEffect().Show(Transform.Position);
                GetDamage(1, true);
                break;
            // An enemy's own missile fails this condition and does no harm here.
            case Tags.Missile when other.Owner.Find<QelMissile>() is { isEnemyMissile: false } missile:
                missile.handleMissile();
                GetDamage(missile.damagePower, true);
                break;
            case Tags.WingRound:
                GetDamage(1, true);
                break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Unbound, so that the tick always ends, even when the enemy goes back to its pool meanwhile.
        if (!BeingHit && other.Tag is Tags.Ship or Tags.Laser or Tags.TurretlessLaser)
            Routines.Run(Tick(isContact: other.Tag == Tags.Ship));
    }

    private static void HurtShip() => Player.instance.GetDamage(LevelController.Instance.enemyImpactDamage);

    private IEnumerator<Wait> Tick(bool isContact)
    {
        // One flag serves contact and laser alike, so during the 0.5 s of a contact tick the laser
        // does nothing to this enemy.
        BeingHit = true;
        if (isContact)
            HurtShip();
        else
            GetDamage(Player.instance.laserScript.laserPower, false);
        yield return Wait.Seconds(isContact ? ContactTickSeconds : LaserTickSeconds);
        BeingHit = false;
    }

    private void Die(bool playImpact)
    {
        hasFallen = true;
        enemyColliders.Switch(false);
        visibilityCheck.isDead = true;
        LeaveTargets();
        LevelController.Instance.fallenEnemiesCount++;
        // Must come before the turret's tint: in the Paint style it restores the original colour,
        // which would wipe out the damaged look. It also leaves a pending Fade with nothing to do.
        flash.End();
        Player.instance.Shake(DeathStress);

        if (enemyType.IsTurret)
            DieAsTurret();
        else if (enemyType.IsAircraft)
            DieAsAircraft(mayLeaveWreck: playImpact && !isHitByShield);

        lightWithEmissionToDestroyOnDeath_GO?.Destroy();
        lightWithEmissionToDestroyOnDeath_GO = null;
    }
}
