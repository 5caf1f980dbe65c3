/*
 * Flies a pooled missile for the ship or for an enemy. Load sets its side and values while it is
 * still inactive, and Show then activates it, so that OnEnable can pick the look and start LockOn
 * or BurnOut by side. OnFrame steers the missile until it is spent and moves it forward in any
 * case. OnDisable drops the target, crosshair, sound and routines, so that the next launch starts
 * without them.
 */
namespace Virida.Game;

/// <summary>The guided missile of either side.</summary>
public sealed partial class QelMissile : Component
{
    private const float PlayerAlignSpeed = 10f;
    private const float EnemyAlignSpeed = 5f;
    private const float CoastSeconds = 1.5f;
    private const float FarthestFromShip = 20f;
    private const float Floor = -16f;

    /// <summary>The body and exhaust that it shows on each side.</summary>
    public required SceneObject playerLook, enemyLook;

    public MissileType missileType;
    public float speed = 10f;
    public float alignSpeed = EnemyAlignSpeed;
    public bool isEnemyMissile;
    public int damagePower;

    /// <summary>Seconds for which an enemy's missile steers.</summary>
    public float targetingTime;

    private SphereCollider missileCollider = null!;
    private MeshRenderer[] meshRenderers = [];
    private ParticleSystem[] particles = [];
    private Quarry quarry;
    /// <summary>
    /// The target's position at the last predictive steering, null before the first, from which
    /// Steer derives its velocity.
    /// </summary>
    private Vector3? targetLastPos;
    /// <summary>
    /// Once set it holds until the next launch, so an enemy's missile does not take up the chase
    /// again.
    /// </summary>
    private bool stopTargeting;
    private bool isSpent;
    private bool firstRunOfOnEnable;

    public enum MissileType
    {
        Unguided,
        Guided,
        Predictive,
    }

    /// <summary>Fires a pooled missile from the ship.</summary>
    public static void LaunchAtEnemy(Vector3 from, float speed, int damage) =>
        Load(hostile: false, speed, damage, PlayerAlignSpeed).Owner.Show(from, Quaternion.Identity);

    /// <summary>Fires a pooled missile that chases the ship for <paramref name="targetingTime"/> seconds.</summary>
    public static void LaunchAtShip(Transform from, float speed, int damage, float targetingTime)
    {
        var missile = Load(hostile: true, speed, damage, EnemyAlignSpeed);
        missile.targetingTime = targetingTime;
        missile.Owner.Show(from.Position, from.Rotation);
    }

    protected override void OnCreate()
    {
        missileCollider = Owner.Get<SphereCollider>();
        meshRenderers = Owner.AllInChildren<MeshRenderer>(includeInactive: true);
        particles = Owner.AllInChildren<ParticleSystem>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        // The first activation does no setup and just sets the flag. A pooled missile must have
        // been activated once before the launch that is to count.
        if (!firstRunOfOnEnable)
        {
            firstRunOfOnEnable = true;
            return;
        }

        // A boss weapon deactivates a missile before it explodes it, which leaves that switch-off pending.
        KillRoutines();
        (targetLastPos, stopTargeting) = (null, false);
        playerLook.SetActive(!isEnemyMissile);
        enemyLook.SetActive(isEnemyMissile);
        SetSpent(false);
        if (isEnemyMissile)
            Run(BurnOut());
        else
            LockOn();
    }

    protected override void OnFrame()
    {
        if (!isSpent)
        {
            if (isEnemyMissile)
                ChaseShip();
            else
                ChaseEnemy();
        }
        // Spent missiles move too, so the clearing smoke keeps drifting forward.
        Transform.FlyOn(speed);
        var position = Transform.Position;
        // Too far ahead or behind, or too low, the missile goes without an explosion. With the
        // ship at Z 5 it is removed beyond 25 or below -15.
        if (MathF.Abs(position.Z - Player.instance.Transform.Position.Z) > FarthestFromShip || position.Y < Floor)
            Owner.SetActive(false);
    }

    protected override void OnDisable()
    {
        quarry = default;
        ReleaseCrosshair();
        playSoundResult.Stop();
        KillRoutines();
    }

    private static QelMissile Load(bool hostile, float speed, int damage, float alignSpeed)
    {
        var missile = ObjectPoolManager.instance.GetMissile_Qelw().Get<QelMissile>();
        (missile.missileType, missile.isEnemyMissile) = (MissileType.Guided, hostile);
        (missile.speed, missile.damagePower, missile.alignSpeed) = (speed, damage, alignSpeed);
        missile.missileCollider.IsTrigger = !hostile;
        return missile;
    }

    /// <summary>
    /// With the ship's collider off or the boss dead, the missile gives up for good and loses its
    /// own collider, so it passes through whatever it meets.
    /// </summary>
    private void ChaseShip()
    {
        if (Player.instance is { viridaCollider: { Enabled: true } body, isBossDead: false })
            Steer(body.WorldCenter);
        else
            (stopTargeting, missileCollider.Enabled) = (true, false);
    }

    private void Steer(Vector3 point)
    {
        if (stopTargeting || missileType == MissileType.Unguided)
            return;
        if (missileType == MissileType.Predictive)
        {
            // On the first call the target counts as standing still, so the lead is the target
            // itself. Later, at speed 10, a target 10 units ahead that moves sideways at 6 is met
            // after 1.25 seconds, 7.5 units to the side. The target's real position is stored for
            // the next frame, not the lead.
            var lead = QelPredictTrajectory.Predict(Transform.Position, point, targetLastPos ?? point, speed);
            (targetLastPos, point) = (point, lead);
        }
        Transform.TurnTowards(point, alignSpeed);
    }

    /// <summary>
    /// Steering ends after targetingTime and the missile dissolves 1.5 seconds later: with a
    /// targetingTime of 2, that is 3.5 seconds after launch. One that has already exploded is left
    /// alone.
    /// </summary>
    private IEnumerator<Wait> BurnOut()
    {
        yield return Wait.Seconds(targetingTime);
        stopTargeting = true;
        yield return Wait.Seconds(CoastSeconds);
        if (!isSpent)
            handleMissile_EnemyMissile(disableWithoutAnimation: true);
    }
}
