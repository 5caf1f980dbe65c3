/*
 * Sets up turrets and tanks and takes them out of action. OnCreate calls SetUpTurret, which leaves
 * the weapons silent. A death runs from Die through DieAsTurret and handleQelorMobileTurretPhase1
 * to handleEnemyDisabling_Turret, and brings rewards, an explosion and, for a turret with a base,
 * a fire. A call with isOutsideCall true skips these and deactivates the object instead. The
 * pooled fire is held in turretFire until UnParentFireFXandDisable gives it back.
 */
namespace Virida.Game;

public sealed partial class Enemy
{
    private static readonly Vector3 explosionOffset_Turret = new(0f, 0.7f, 0f);

    /// <summary>
    /// At death <see cref="TurretHead"/> gives way to the descendant named "damagedHead", which burns.
    /// </summary>
    public bool turretHasBase;

    public SceneObject? TurretHead;

    /// <summary>From the damaged head to its fire.</summary>
    public Vector3 turretExplosionYOffset = new(0f, 0.2f, 0f);

    /// <summary>Its <see cref="Destroyer"/> takes the wreck away.</summary>
    public bool destroyTankManullay;

    /// <summary>It pushes the particles of <see cref="VorlimArrayController"/> aside until it dies.</summary>
    public bool isInfluencedByVorlims;

    public VorlimArrayController[] VorlimArrayController = [];

    /// <summary>
    /// Filled by Burn and null otherwise, so giving the fire back a second time does nothing.
    /// </summary>
    private SceneObject? turretFire;

    /// <param name="isOutsideCall">True retires a living turret silently; false is its death.</param>
    public void handleQelorMobileTurretPhase1(bool isOutsideCall)
    {
        SilenceWeapons();
        if (wpPatrolScript != null)
        {
            // SetUpTurret finds a patrol only for a tank. Its body turns kinematic and loses
            // gravity, so that physics forces no longer move the wreck.
            wpPatrolScript.Enabled = false;
            var body = Owner.Get<RigidBody>();
            (body.IsKinematic, body.UseGravity) = (true, false);
            HideTankTrails();
        }
        handleEnemyDisabling_Turret(isOutsideCall);
    }

    /// <inheritdoc cref="handleQelorMobileTurretPhase1"/>
    public void handleEnemyDisabling_Turret(bool isOutsideCall)
    {
        if (!isOutsideCall)
            processStarScoreColliderPowerUp();
        // Die has already done this, and LeaveTargets below as well, but a retirement from outside
        // doesn't pass through Die.
        enemyColliders.Switch(false);
        if (isInfluencedByVorlims)
        {
            foreach (var controller in VorlimArrayController)
                controller.removeFromArrayOnDestroy(Transform);
        }

        if (turretHasBase && !isOutsideCall)
            Burn();
        if (turretHasBase && destroyTankManullay)
            Run(Owner.Get<Destroyer>().Destroyer_GO());
        LeaveTargets();

        if (isOutsideCall)
        {
            // The fire is detached before the turret goes inactive, so that the pooled object
            // doesn't stay behind as its child.
            UnParentFireFXandDisable();
            Owner.SetActive(false);
            return;
        }
        ObjectPoolManager.instance.GetEnemyExplosion_Turret().Show(Transform.Position + explosionOffset_Turret);
        Audio.Play(Sounds.EnemyExplosion);
    }

    /// <summary>Gives the wreck's fire back to its pool.</summary>
    public void UnParentFireFXandDisable()
    {
        turretFire?.Transform.SetParent(null);
        turretFire?.SetActive(false);
        turretFire = null;
    }

    /// <summary>
    /// Runs before OnCreate copies health into MaxHealth, so the level's turret health becomes the
    /// maximum too.
    /// </summary>
    private void SetUpTurret()
    {
        var level = LevelController.Instance;
        (health, starsCapacity) = (level.turretHealth, level.stars_num);
        weapons = Armament.Of(enemyType, Owner);
        SilenceWeapons();

        // Types without a case keep the common setup above and get no tuning.
        switch (enemyType)
        {
            case EnemyType.Qelturret:
                Armament.TuneGun(Owner);
                break;
            case EnemyType.LaserTurret:
                Owner.FindInChildren<QelBeam>(includeInactive: true)?.laserPower = level.turret_Laser_Power;
                break;
            case EnemyType.VolleyTurret or EnemyType.Qel_Volley_MIX_Turret:
                Armament.TunePatterns(Owner.FindInChildren<ShotController>());
                break;
            case EnemyType.MobileTurret:
                Armament.TuneGun(Owner);
                wpPatrolScript = Owner.Get<WpPatrol>();
                tankTrails = [.. Owner.AllInChildren<ParticleSystem>(includeInactive: true)
                    .Where(trail => trail.Owner.Name is LeftSmokeName or RightSmokeName)];
                HideTankTrails();
                break;
        }
    }

    private void DieAsTurret()
    {
        handleQelorMobileTurretPhase1(false);
        // Tinted last, when flash.End has already restored the normal colour. The list was
        // gathered with inactive children included, so it also covers mesh renderers on a damaged
        // head that Burn has only just shown.
        foreach (var renderer in allEnemyMeshrenderers)
            renderer.Material.Color = HitFlash.damagedTurretColor;
    }

    /// <summary>
    /// Whenever turretHasBase is set, a descendant named "damagedHead" must exist; TurretHead may
    /// be null.
    /// </summary>
    private void Burn()
    {
        var turretDamagedHead = Owner.FindDescendant(DamagedHeadName)!;
        TurretHead?.SetActive(false);
        turretDamagedHead.SetActive(true);

        turretFire = ObjectPoolManager.instance.GetTurret_Fire();
        turretFire.Transform.SetParent(Transform);
        // Set after parenting: a local scale of one makes the fire follow the turret's own scale.
        turretFire.Transform.LocalScale = Vector3.One;
        turretFire.Show(turretDamagedHead.Transform.Position + turretExplosionYOffset);

        visibilityCheck.laserObject?.SetActive(false);
        Enabled = false;
    }

    private void HideTankTrails()
    {
        foreach (var trail in tankTrails)
        {
            trail.Stop();
            trail.Owner.SetActive(false);
        }
    }
}
