/*
 * Turns hits on a weapon into lost health and, at zero, into a wreck. Rounds and missiles count
 * once, on entering the trigger; lasers and the shield count repeatedly while they stay in it,
 * paced by Tick. Both ways lead to GetDamage, whose killing hit calls DestroyChildWeapon, and the
 * last weapon to fall starts the victory sequence. IsDestroyed guards both methods, so a weapon is
 * wrecked only once.
 */
namespace Virida.Game;

public sealed partial class BossWeaponHandler
{
    private const float TickSeconds = 0.5f;
    private const float DestructionStress = 1f;

    private bool BeingHit_laser;
    private bool BeingHit_shield;

    public void GetDamage(int damage)
    {
        if (IsDestroyed)
            return;
        health -= damage;
        ShowHealthBar();
        if (health > 0)
        {
            flash?.Start(Owner);
            return;
        }
        SwitchColliders(false);
        LookWrecked();
        // This weapon's health is already spent here, so it counts itself, though its IsDestroyed
        // is not set until the call. Health can drop below zero: weapons at 0, -2 and 5 leave the
        // boss alive, while 0, -2 and -1 end it.
        DestroyChildWeapon(Array.TrueForAll(fatherBoss.weaponsHandlers_List, weapon => weapon.health <= 0));
    }

    /// <summary>The weapon's object stays, as a wreck on the boss.</summary>
    /// <param name="is_DestroyFatherBoss">It was the last, and the chapter ends.</param>
    public void DestroyChildWeapon(bool is_DestroyFatherBoss)
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StarAnimation.Scatter(Transform.Position, LevelController.Instance.stars_num);
        Explode();

        // SwitchShooter does not reach patterns, as the emitter belongs to the boss, so this
        // weapon's own shot is switched off instead.
        if (isVolley_SHOOTER)
            shotInfo?.shot.Owner.SetActive(false);
        SwitchShooter(false);
        Owner.Find<BossBarrelAnimator>()?.Enabled = false;
        Owner.Find<RotorRotator>()?.Enabled = false;
        visibilityCheckScript.RemoveTargetBoss();
        visibilityCheckScript.Enabled = false;
        Player.instance.Shake(DestructionStress);

        // Unbound, so that it outlives the weapon's own routines.
        if (is_DestroyFatherBoss)
            Routines.Run(DestroyFatherBoss());
        // Hides the health bar that the killing hit has just raised, and kills the weapon's own
        // routines.
        Rest();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.PlayerProjectile:
                other.Owner.SetActive(false);
                var impact =
                    raycastForCollisionScript?.originalShootingPoint_GunFollower ?? explosionAndFirePosition_Trans;
                ObjectPoolManager.instance.GetbossImpactEffect().Show(impact.Position);
                GetDamage(1);
                break;
            case Tags.WingRound:
                other.Owner.SetActive(false);
                GetDamage(1);
                break;
            case Tags.Missile:
                other.Owner.SetActive(false);
                other.Owner.Find<QelMissile>()?.handleMissile();
                GetDamage(LevelController.Instance.turret_Qel_Missile_DamagePower);
                break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The pattern covers both laser tags before the && applies, so one flag paces both. The
        // shield has its own flag and can hurt the weapon during the laser's pause.
        if (other.Tag is Tags.Laser or Tags.TurretlessLaser && !BeingHit_laser)
            Run(Tick(Player.instance.laserScript.laserPower, pending => BeingHit_laser = pending));
        else if (other.Tag == Tags.Shield && !BeingHit_shield)
            Run(Tick(1, pending => BeingHit_shield = pending));
    }

    /// <summary>
    /// The flag goes up before the damage and comes down half a second later, so however many
    /// trigger calls arrive in between, they start no second tick.
    /// </summary>
    private IEnumerator<Wait> Tick(int damage, Action<bool> setPending)
    {
        setPending(true);
        GetDamage(damage);
        yield return Wait.Seconds(TickSeconds);
        setPending(false);
    }

    private void LookWrecked()
    {
        flash?.End();
        // Twins share one renderer, so the first to fall leaves it alone and the second paints it.
        // Without a twin it is painted at once.
        if (laserLightMaterial is { } lamp)
            (lamp.Color, lamp[ShaderProperties.Emission]) = (HitFlash.damagedTurretColor, false);
        else if (twinBrotherShooter is not { IsDestroyed: false })
            weaponRenderer?.Material.Color = HitFlash.damagedTurretColor;
    }

    private void Explode()
    {
        var pools = ObjectPoolManager.instance;
        var explosion = pools.GetBossSubWeaponExplosion().Show(explosionAndFirePosition_Trans.Position);
        var fire = pools.GetBossSubWeaponFire().Show(explosionAndFirePosition_Trans.Position);
        fatherBoss.AnimationsToDisableOnDeath.AddRange(explosion, fire);
        // Started outside the weapon's own routines, which Rest is about to kill, so the fire
        // follows the wreck until the boss is switched off.
        Routines.Run(fatherBoss.updateFireLocation(fire, explosionAndFirePosition_Trans));
        Audio.Play(Sounds.EnemyExplosion);
    }
}
