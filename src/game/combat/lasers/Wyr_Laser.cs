/*
 * Runs a pooled enemy laser from firing to switch-off. FireFrom picks one of three modes from its
 * launcher: a bolt that grows and then detaches, a beam that pulses between zero and full length,
 * or one of fixed length. Each late frame moves the laser, casts a ray of MaxLength and draws the
 * line up to the hit, while a RayContact carries sound and damage for as long as the touch lasts.
 * OnDisable clears what would otherwise leak into the pooled copy's next use.
 */
namespace Virida.Game;

/// <summary>
/// An enemy laser that grows from its shooting point, and then stands, pulses or flies off as a bolt.
/// </summary>
public sealed class Wyr_Laser : Component
{
    private const float ShareOfProjectileSpeed = 0.5f;
    private const float BossSpeedFactor = 3f;

    public required SceneObject HitEffect_GO;

    /// <summary>The present length of the beam and of its ray.</summary>
    public float MaxLength = 5f;

    /// <summary>A free-standing emitter, which has no launcher.</summary>
    public bool turretlessLaser;

    private readonly RayContact contact = new();
    private LineRenderer Laser = null!;
    private ParticleSystem[] Effects = [];
    private Wyr_Laser_Launcher? wyr_laser_launcher;
    private Tween? resizeLaserTweener;
    private bool isMovingLaser;
    private bool startMoving;

    private bool isWyrBoss_laser => wyr_laser_launcher is { isBossWyr_Laser: true };

    /// <summary>
    /// With a projectile speed of 10, an ordinary bolt flies at 5 and a boss's at 15.
    /// </summary>
    private float speed => LevelController.Instance.turret_Qel_ProjectileSpeed * ShareOfProjectileSpeed *
        (isWyrBoss_laser ? BossSpeedFactor : 1f);

    /// <summary>Activates a pooled laser at the launcher's shooting point.</summary>
    public void FireFrom(Wyr_Laser_Launcher launcher, bool moving)
    {
        (wyr_laser_launcher, isMovingLaser) = (launcher, moving);
        // Length and line are reset before Show, so that the copy does not appear with the length
        // of its last use.
        MaxLength = moving || launcher.isResizingLaser ? 0f : launcher.laserLength;
        Laser.Points[1] = Vector3.Zero;
        Owner.Show(launcher.shootingPoint.Position, launcher.shootingPoint.Rotation);

        if (moving)
        {
            // The lifetime counts from firing and includes the growth: with 3 seconds of life and
            // 1 of growth, the bolt flies free for 2.
            Run(stopAndDisable_Delayed(launcher.laserLifeTime));
            launcher.manipulateLightEmissionOfBossSubWeapon(stop: false);
            Grow(launcher).OnComplete(Detach);
        }
        else if (launcher.isResizingLaser)
            Grow(launcher).Looped(Tween.Forever, Loop.Yoyo);
        if (moving || isWyrBoss_laser)
            Audio.Play(Sounds.LaserElectric);
    }

    public void stopAndDisable() => Owner.SetActive(false);

    /// <summary>Whether this is still the laser that the launcher fired, and not the pooled copy's next use.</summary>
    public bool BelongsTo(Wyr_Laser_Launcher launcher) => wyr_laser_launcher == launcher;

    protected override void OnCreate()
    {
        Laser = Owner.Get<LineRenderer>();
        Effects = HitEffect_GO.AllInChildren<ParticleSystem>(includeInactive: true);
        HitEffect_GO.SetActive(false);
        Owner.Layer = Layers.EnemyLaser;
    }

    protected override void OnLateFrame()
    {
        if (startMoving)
            Transform.Position += Transform.Forward * (speed * Time.Delta);
        else if (!turretlessLaser)
        {
            // Only a laser still tied to a launcher gets here; a detached bolt no longer needs its
            // shooting point.
            if (wyr_laser_launcher is not { shootingPoint: { Owner.IsAlive: true } point } launcher)
            {
                LoseSource();
                return;
            }
            // A boss's laser follows position and rotation, one with ray-cast collision follows
            // position only, and others stay where they were fired.
            if (isWyrBoss_laser)
                Transform.Place(point.Position, point.Rotation);
            else if (launcher.isUseRaycastCollisionDetection)
                Transform.Position = point.Position;
        }
        ProcessRayCast(Transform.Position, Transform.Forward);
    }

    protected override void OnDisable()
    {
        ParticlesStop();
        HitEffect_GO.SetActive(false);
        startMoving = false;
        resizeLaserTweener?.Kill();
        // Ends the lifetime countdown too, which could otherwise switch off the copy's next use
        // early.
        KillRoutines();
    }

    private void ProcessRayCast(Vector3 start, Vector3 direction)
    {
        // Null without a launcher or a head. Both tests below let null pass as a working turret,
        // so such a laser still hits.
        var turret = wyr_laser_launcher?.child_head?.Owner;
        var found = Physics.Raycast(new Ray(start, direction), MaxLength, RayContact.ShipAndShield, out var hit);
        // MaxLength itself is not shortened: at length 5 with a hit at 3 the line is drawn to 3,
        // and returns to 5 once the way is clear.
        Laser.Points[1] = Vector3.UnitZ * (found ? hit.Distance : MaxLength);
        if (found && turret is not { IsAlive: false })
            processHit(hit);
        else
            ParticlesStop();
        if (turret is { IsActive: false })
            LoseSource();
    }

    private void processHit(in RayHit hit)
    {
        HitEffect_GO.Show(hit.Point);
        if (contact.Running)
            return;
        foreach (var effect in Effects)
            effect.Play();
        // Reached once per touch. Damage then ticks each half second, so a touch of 1.2 seconds
        // deals it three times, at 0, 0.5 and 1.
        contact.BeginOnShip(hit, Owner, LevelController.Instance.turret_Laser_Power);
    }

    private void ParticlesStop()
    {
        if (!contact.Running)
            return;
        contact.End();
        HitEffect_GO.Transform.LocalPosition = Vector3.UnitZ * MaxLength;
        foreach (var effect in Effects)
            effect.Stop();
    }

    /// <summary>
    /// The last argument is a duration, so a larger resizingSpeed makes the growth slower.
    /// </summary>
    private Tween Grow(Wyr_Laser_Launcher launcher) => resizeLaserTweener = Tweens.To(
        Owner, () => MaxLength, length => MaxLength = length, launcher.resizingLength, launcher.resizingSpeed).Linear();

    private void Detach()
    {
        startMoving = true;
        wyr_laser_launcher?.manipulateLightEmissionOfBossSubWeapon(stop: true);
    }

    /// <summary>Without its turret a bolt leaves at the length it has, and a standing laser goes out.</summary>
    private void LoseSource()
    {
        if (!isMovingLaser)
            stopAndDisable();
        else if (!startMoving)
        {
            // Left alive, the tween would go on lengthening the bolt and call Detach a second time
            // when it completed.
            resizeLaserTweener?.Kill();
            Detach();
        }
    }

    private IEnumerator<Wait> stopAndDisable_Delayed(float laserLifeTime)
    {
        yield return Wait.Seconds(laserLifeTime);
        stopAndDisable();
    }
}
