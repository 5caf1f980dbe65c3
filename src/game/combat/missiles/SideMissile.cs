/*
 * Flies a missile that looks for a target by itself. OnEnable starts a search, and OnFrame points
 * the missile at what was found, or starts another search once the target is gone, flying straight
 * in the meantime. A hit stops the movement and deactivates the missile, at once on the boundary
 * and after a short delay otherwise.
 */
namespace Virida.Game;

/// <summary>A light missile that finds its own targets, one after another.</summary>
public sealed class SideMissile : Component
{
    private const float SearchSeconds = 0.3f;
    private const float LingerSeconds = 0.4f;

    public float velocity = 10f;

    private ParticleSystem parentParticleSystem = null!;
    private SphereCollider sphereCollider = null!;
    private Quarry quarry;
    private bool isSearching;
    private bool enableMovement;

    public Transform? Target
    {
        get => quarry.Target?.Transform;
        // Quarry.Of also looks up the collider to aim at, and turns null into an empty quarry.
        set => quarry = Quarry.Of(value);
    }

    protected override void OnCreate() =>
        (parentParticleSystem, sphereCollider) = (Owner.Get<ParticleSystem>(), Owner.Get<SphereCollider>());

    protected override void OnEnable()
    {
        enableMovement = true;
        parentParticleSystem.Play();
        Run(scanForEnemy());
    }

    protected override void OnFrame()
    {
        if (!enableMovement)
            return;
        // Turns fully towards the target within one frame. A target that is still active but
        // cannot be hit is kept, and the missile flies on without turning.
        if (quarry.CanBeHit)
            Transform.LookAt(quarry.AimPoint);
        else if (quarry.Target is not { IsActive: true } && !isSearching)
            Run(scanForEnemy());
        Transform.FlyOn(velocity);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.Boundary or Tags.Enemy or Tags.Tank or Tags.Boss))
            return;
        (enableMovement, sphereCollider.Enabled) = (false, false);
        if (other.Tag != Tags.Boss)
            parentParticleSystem.Stop();
        parentParticleSystem.Clear();
        if (other.Tag == Tags.Boundary)
            Owner.SetActive(false);
        else if (Owner.IsActive)
            Run(disableAfterParticleSystem());
    }

    protected override void OnDisable()
    {
        KillRoutines();
        Target = null;
    }

    /// <summary>
    /// Clears the target first, then waits 0.3 seconds. If none is in view, isSearching drops and
    /// OnFrame begins the next search, so searches do not overlap there.
    /// </summary>
    private IEnumerator<Wait> scanForEnemy()
    {
        (Target, isSearching) = (null, true);
        yield return Wait.Seconds(SearchSeconds);
        (Target, isSearching) = (Player.instance.setTarget(), false);
        // A missile may hit something during the wait. Without the check on enableMovement its
        // collider would come back on while it is being switched off.
        if (Target != null && enableMovement)
            processActiveTarget();
    }

    private void processActiveTarget()
    {
        // A hit leaves the collider off, and it stays off in the next flight until a search
        // succeeds.
        sphereCollider.Enabled = true;
        Audio.Play(Sounds.BarrageLaunch);
    }

    private IEnumerator<Wait> disableAfterParticleSystem()
    {
        yield return Wait.Seconds(LingerSeconds);
        Owner.SetActive(false);
    }
}
