namespace Virida.Game;

/// <summary>Spins or swings a part while it is switched on, and may send its object along a path.</summary>
public sealed class RotorRotator : Component
{
    private const float RestAtEnds = 0.3f;

    public required Transform rotor;

    /// <summary>The turn of one step: Euler degrees about the world's axes.</summary>
    public required Vector3 rotAxis;

    /// <summary>Seconds per step.</summary>
    public float RotationTime = 1f;

    /// <summary>Swings to and fro, with <see cref="easeType"/>.</summary>
    public bool isYoYo;

    public Ease easeType = Ease.InOutSine;
    public bool hasWayloomPath;
    public float delayToStartPathMovement;

    /// <summary>The particle systems under the object play once it sets off.</summary>
    public bool hasSparks;

    private Tween? rotatorTween;
    private WayloomAnimator? wayloomAnimator;
    private ParticleSystem[] sparks = [];
    private SphereCollider? SphCol;
    private RigidBody? rb;

    public void PlaneHasReachedEndOfPath(int wayPointIndex)
    {
        if (wayloomAnimator is not { wayloom: { } path } animator ||
            wayPointIndex != 0 && wayPointIndex != path.waypoints.Length - 1)
            return;
        animator.Pause();
        Run(PlayAfterDelay(animator));
    }

    public void playSparksParticles()
    {
        foreach (var system in sparks)
            system.Play();
    }

    protected override void OnCreate()
    {
        if (hasWayloomPath)
            wayloomAnimator = Owner.Get<WayloomAnimator>();
        wayloomAnimator?.Stop();
        if (!hasSparks)
            return;
        (SphCol, rb) = (Owner.Find<SphereCollider>(), Owner.Find<RigidBody>());
        sparks = Owner.AllInChildren<ParticleSystem>();
    }

    protected override void OnEnable()
    {
        rotatorTween = rotor.TweenTurn(rotAxis, RotationTime)
            .Eased(isYoYo ? easeType : Ease.Linear)
            .Looped(Tween.Forever, isYoYo ? Loop.Yoyo : Loop.Restart);
        if (wayloomAnimator != null)
            Run(enableWayloomPath(wayloomAnimator));
    }

    protected override void OnDisable()
    {
        rotatorTween?.Kill();
        KillRoutines();
        wayloomAnimator?.Enabled = false;
        wayloomAnimator?.waypointChanged -= PlaneHasReachedEndOfPath;
    }

    protected override void OnDestroy()
    {
        rotatorTween?.Kill();
        wayloomAnimator?.Destroy();
    }

    private static IEnumerator<Wait> PlayAfterDelay(WayloomAnimator animator)
    {
        yield return Wait.Seconds(RestAtEnds);
        animator.Play();
    }

    private IEnumerator<Wait> enableWayloomPath(WayloomAnimator animator)
    {
        yield return Wait.Seconds(delayToStartPathMovement);
        animator.waypointChanged += PlaneHasReachedEndOfPath;

        // They were only there to meet the front boundary.
        SphCol?.Destroy();
        rb?.Destroy();
        animator.Enabled = true;
        animator.Play();
        playSparksParticles();
    }
}
