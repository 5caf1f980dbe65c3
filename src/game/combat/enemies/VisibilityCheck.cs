/*
 * Keeps an enemy dormant from creation, with its weapons off, until it is seen. For ordinary kinds
 * OnVisible runs Wake, which waits out the delays and hands over to JoinBattle; that enters the
 * root in the player's enemyArray and switches on colliders, weapons and laser. Leaving the view
 * or being disabled leads to RemoveTarget, which takes the entry out again. The addedToTargets
 * flag links the two ends. Bosses, mines, moving structures and turretless lasers take branches of
 * their own.
 */
namespace Virida.Game;

/// <summary>
/// Keeps an enemy asleep until the renderer on this object comes into view, and in the ship's target list while it is.
/// </summary>
public sealed partial class VisibilityCheck : Component
{
    private const float PlatformDelay = 2f;

    public required EnemyType enemyType;

    /// <summary>Seconds from being seen to waking.</summary>
    public float extra_delay;

    public bool isOnRisingPlatform;
    public bool isDead;

    private SceneObject rootGameObject = null!;
    private Enemy? enemyScript;
    private Collider[] colliders = [];
    private Component[] weapons = [];
    private RayCastCollisionDetection? raycastForCollisionScript;

    public bool addedToTargets { get; private set; }

    /// <summary>The beam of a beam turret.</summary>
    public SceneObject? laserObject { get; private set; }

    /// <summary>
    /// Leaves addedToTargets alone, so JoinBattle has to set it as well; RemoveTarget skips a root
    /// whose flag is false.
    /// </summary>
    public void addPlane() => Player.instance.enemyArray.Add(rootGameObject);

    public void enableColliders() => colliders.Switch(true);

    public void disableColliders() => colliders.Switch(false);

    /// <summary>An enemy that has only left the view keeps its weapons running.</summary>
    public void RemoveTarget(bool enemyIsDead)
    {
        raycastForCollisionScript?.Enabled = false;
        if (enemyIsDead && enemyType.IsTurret)
            weapons.Switch(false);
        // An enemy that leaves the view and is then disabled comes through here twice; the flag
        // lets only the first call touch the list.
        if (addedToTargets)
            Player.instance.enemyArray.Remove(rootGameObject);
        addedToTargets = false;
    }

    protected override void OnCreate()
    {
        rootGameObject = Owner.Root;
        enemyScript = rootGameObject.FindInChildren<Enemy>();
        if (enemyScript is { useRayCastToDetectCollision: true })
            raycastForCollisionScript = rootGameObject.Get<RayCastCollisionDetection>();
        PutCollidersToSleep();
        weapons = Armament.Of(enemyType, Owner);
        SetUpPath();

        switch (enemyType)
        {
            case EnemyType.LaserTurret:
                laserObject = (Owner.Parent ?? Owner).Child(1).Inactive();
                break;
            case EnemyType.MobileTurret:
                rootGameObject.Get<WpPatrol>().Enabled = false;
                break;
            case EnemyType.boss:
                SetUpBossWeapon();
                break;
            case EnemyType.TurretLessLaser:
                SetUpTurretlessLaser();
                break;
            case EnemyType.MineSpike:
                SetUpMine();
                break;
        }
        weapons.Switch(false);
    }

    protected override void OnStart()
    {
        if (enemyType == EnemyType.boss)
            AnswerTheShield();

        // The hit-zone correction has added a collider since.
        if (raycastForCollisionScript != null)
            PutCollidersToSleep();
    }

    protected override void OnVisible()
    {
        switch (enemyType)
        {
            case EnemyType.boss:
                SeeBossWeapon();
                break;
            case EnemyType.WayloomMovingStructure:
                Run(StartPath(wayloomStructureMoveDelay));
                break;
            case EnemyType.MineSpike:
                Run(StartPath(wayloomStructureMoveDelay));
                enableColliders();
                ArmMine(true);
                break;
            // A turretless laser matches no case, so coming into view changes nothing for it here.
            case not EnemyType.TurretLessLaser when !isDead:
                if (wayloomAnimator != null)
                    Run(StartPath(extra_delay));
                Run(Wake());
                break;
        }
    }

    protected override void OnInvisible()
    {
        if (enemyType == EnemyType.MineSpike)
            ArmMine(false);
        else if (enemyType != EnemyType.boss)
            RemoveTarget(false);
    }

    protected override void OnDisable()
    {
        if (enemyType != EnemyType.boss)
            RemoveTarget(true);
        if (enemyType == EnemyType.TurretLessLaser)
            KillRoutines();
        wayloomAnimator?.Switch(false);
    }

    private void PutCollidersToSleep()
    {
        // Gathered afresh on each call, because enableColliders reaches only what this array
        // holds.
        colliders = rootGameObject.AllInChildren<Collider>();
        // A mobile turret loses just its box colliders while it sleeps; JoinBattle later switches
        // on the whole array.
        if (enemyType == EnemyType.MobileTurret)
            rootGameObject.AllInChildren<BoxCollider>().Switch(false);
        else if (enemyType is not (EnemyType.WayloomMovingStructure or EnemyType.TurretLessLaser))
            disableColliders();
    }

    private IEnumerator<Wait> Wake()
    {
        yield return Wait.Seconds(extra_delay);
        if (isDead || !Owner.IsActive)
            yield break;
        // Enemies with ray-cast collision get their colliders before the platform wait. With an
        // extra_delay of 1 on a rising platform, these are on after 1 second and JoinBattle
        // follows after 3.
        if (raycastForCollisionScript != null)
        {
            raycastForCollisionScript.Enabled = true;
            enableColliders();
        }
        if (isOnRisingPlatform)
        {
            yield return Wait.Seconds(PlatformDelay);
            rootGameObject.Find<FollowPlatformUp>()?.Rise();
        }
        // The enemy may have died during the platform wait, so the checks are repeated. Being seen
        // again during a delay starts a second Wake, and addedToTargets keeps that one from
        // entering the root twice.
        if (!isDead && !addedToTargets && Owner.IsActive)
            JoinBattle();
    }

    private void JoinBattle()
    {
        if (enemyType.IsTurret && weapons is [] && laserObject is null)
            return;
        addPlane();
        addedToTargets = true;
        enableColliders();
        weapons.Switch(true);
        laserObject?.SetActive(true);

        if (enemyType != EnemyType.MobileTurret)
            return;
        foreach (var trail in enemyScript!.tankTrails)
            trail.Owner.SetActive(true);
        // WpPatrol switches itself off after its third waypoint. A parked tank that is seen again
        // is enabled here once more and parks on its next fixed step.
        rootGameObject.Get<WpPatrol>().Enabled = true;
    }
}
