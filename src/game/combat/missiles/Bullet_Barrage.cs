/*
 * Flies a barrage rocket in two stages. ProcessBullet shapes the path towards the target and lets
 * the animator carry the rocket along it. Reaching the end, or losing the target sooner, calls
 * LeavePath, and from then on OnFrame moves the rocket itself. A hit or a deactivation makes it
 * Spent. Rocket and path must already stand at the launch point when ProcessBullet is called,
 * because the path's end is worked out from the rocket's position.
 */
namespace Virida.Game;

/// <summary>A barrage rocket: swings out along a path to where its target was, then chases it, or the next.</summary>
public sealed class Bullet_Barrage : Component
{
    private const float PathBias = 0.5f;
    private const float SwingOut = 2f;
    private const float ChaseSpeed = 8f;
    private const float TurnRate = 10f;
    private const float LingerSeconds = 0.4f;

    public required MeshRenderer meshRenderer;
    public Wayloom? path;

    /// <summary>It leaves from the right gun.</summary>
    public bool right_proj;

    /// <summary>Having lost its target it looks for an enemy; an enemy's own rocket just flies on.</summary>
    public bool seeksEnemies = true;

    /// <summary>How long it steers after its path. It turns too sharply to be shaken off.</summary>
    public float chaseSeconds = float.PositiveInfinity;

    private WayloomAnimator Bullet_PathAnimator = null!;
    private VaskEffectsHandler effects_handler = null!;
    private Collider collider = null!;
    private Quarry quarry;
    private Flight flight;
    private float chaseLeft;

    private enum Flight
    {
        Spent,
        OnPath,
        Free,
    }

    public SceneObject? target => quarry.Target;

    /// <summary>Sends the rocket along its path, whose end is put on the target.</summary>
    public void ProcessBullet(Transform newTarget)
    {
        (quarry, flight, chaseLeft) = (Quarry.Of(newTarget), Flight.OnPath, chaseSeconds);
        var aimPoint = quarry.HitZone?.WorldCenter ?? newTarget.Position;
        path!.waypoints[0].outTangent = Vector3.UnitX * (right_proj ? SwingOut : -SwingOut);
        // Waypoints are offsets from the launch point, where the path was placed too: a rocket at
        // (1, 0, 0) and an aim point at (3, 2, 20) give (2, 2, 20).
        path.waypoints[1].position = aimPoint - Transform.Position;
        path.waypoints[1].outTangent = path.waypoints[1].position.Normalized();

        var animator = Bullet_PathAnimator;
        (animator.wayloom, animator.autoStart, animator.velocityBias) = (path, false, PathBias);
        animator.Enabled = true;
        animator.Stop();
        animator.Play();
    }

    protected override void OnCreate()
    {
        (effects_handler, collider) = (Owner.Get<VaskEffectsHandler>(), Owner.Get<Collider>());
        Bullet_PathAnimator = Owner.Get<WayloomAnimator>();
        Bullet_PathAnimator.waypointChanged += EndOfPathReached;
    }

    /// <summary>
    /// Undoes what a hit switched off, since the same rocket is launched again in later salvos.
    /// </summary>
    protected override void OnEnable() => (meshRenderer.Enabled, collider.Enabled) = (true, true);

    protected override void OnFrame()
    {
        if (flight == Flight.Spent)
            return;
        // Losing the target on the path ends the path early. While Pick finds nothing the quarry
        // stays empty, so the search repeats on the next frame and the rocket flies straight.
        if (!quarry.CanBeHit)
            scanForEnemyAgain();
        if (flight == Flight.OnPath)
            return;
        if (quarry.CanBeHit && chaseLeft > 0f)
            Transform.TurnTowards(quarry.AimPoint, TurnRate);
        // The time spent on the path is not counted, as OnFrame returns above until the rocket is
        // free. An infinite chaseSeconds stays infinite here.
        chaseLeft -= Time.Delta;
        Transform.FlyOn(ChaseSpeed);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.Enemy or Tags.Tank or Tags.Boss or Tags.Boundary) || !Owner.IsActive)
            return;
        LeavePath(Flight.Spent);
        (meshRenderer.Enabled, collider.Enabled) = (false, false);
        effects_handler.ClearStopEmissionOFLineRenderers();
        effects_handler.ClearParticles();
        Run(Routines.After(LingerSeconds, () => Owner.SetActive(false)));
    }

    protected override void OnDisable()
    {
        quarry = default;
        LeavePath(Flight.Spent);
        KillRoutines();
    }

    private void EndOfPathReached(int waypoint)
    {
        // Without the check on flight, a late waypoint event could set a spent rocket flying
        // again.
        if (waypoint == 1 && flight == Flight.OnPath)
            LeavePath(Flight.Free);
    }

    private void scanForEnemyAgain()
    {
        LeavePath(Flight.Free);
        quarry = seeksEnemies ? Quarry.Pick() : default;
    }

    private void LeavePath(Flight next)
    {
        flight = next;
        // The animator must be off before FlyOn takes over, or both would drive the position.
        Bullet_PathAnimator.Enabled = false;
        path?.Owner.SetActive(false);
    }
}
