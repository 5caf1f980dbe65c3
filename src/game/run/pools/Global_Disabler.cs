/*
 * Counts down from each enabling and then takes the object out of use. When time is up, Disable_GO
 * either switches the object off directly or runs a fade or shrink tween that ends in
 * manualDisable. Switching off leads to OnDisable, which stops the tween and the routines, and
 * OnEnable undoes what the exit changed, so a pooled object starts each use afresh. The flags are
 * read in OnCreate to decide which material, particles and trails to fetch, so they must be set
 * before it.
 */
namespace Virida.Game;

/// <summary>Gives a short-lived object back to its pool after a time: at once, or by a fade or a shrink.</summary>
public sealed class Global_Disabler : Component
{
    private const float FadeSeconds = 0.7f;
    private const float ShrinkSeconds = 0.25f;
    private const float ExitTrailSeconds = 0.05f;

    /// <summary>
    /// Seconds, read at each enabling. A change during use does not touch the running countdown;
    /// DisableIn does that.
    /// </summary>
    public float timeToDeactivate = 4f;

    /// <summary>Exit by fading. It wins over the shrink.</summary>
    public bool applyVelvraShader_Fade;

    public bool isToMinimizeAtDisable;
    public bool hasParticleSystem;
    public bool hasTrailRenderers;

    /// <summary>The object is not pooled: its deactivation destroys it.</summary>
    public bool isToDestroy;

    private MeshRenderer? meshRenderer;
    private Material? mat;
    private ParticleSystem[] PSs = [];
    private TrailRenderer[] trailRenderers = [];
    private float[] trailRendererOriginalTimes = [];
    private Vector3 originalSizeOfBullet;
    private Tween? exit;
    private Countdown? countdown;

    private bool Shrinks => isToMinimizeAtDisable && !applyVelvraShader_Fade;

    /// <summary>
    /// Also false when the object has no mesh renderer.
    /// </summary>
    private bool IsOnScreen => meshRenderer is { IsVisible: true };

    /// <summary>Ends this use sooner: after so many seconds from now, as if its time were up then.</summary>
    public void DisableIn(float seconds)
    {
        // Drops the countdown begun in OnEnable, so only the new one counts: with 4 seconds set, a
        // call for 1 second made after 2 ends the use at 3.
        KillRoutines();
        Run(countdown!.For(seconds));
    }

    public void manualDisable()
    {
        // The sound is kept for exits that can be seen; off screen the object goes silently.
        if (IsOnScreen)
            Audio.Play(Sounds.ProjDissolve);
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        countdown = new Countdown(Disable_GO);
        meshRenderer = Owner.FindInChildren<MeshRenderer>();
        originalSizeOfBullet = Transform.LocalScale;
        if (applyVelvraShader_Fade)
            mat = meshRenderer?.Material;
        if (hasParticleSystem)
            PSs = Owner.AllInChildren<ParticleSystem>();
        if (hasTrailRenderers)
            TakeTrails();
    }

    protected override void OnEnable()
    {
        // A finished fade leaves the amount at 1, which would carry over into the next use.
        mat?[ShaderProperties.FadeAmount] = 0f;
        RestoreTrails();
        // A shrink leaves the scale at zero, or partway if it was cut short, so the size taken in
        // OnCreate is put back.
        if (Shrinks)
            Transform.LocalScale = originalSizeOfBullet;
        Run(countdown!.For(timeToDeactivate));
    }

    protected override void OnDisable()
    {
        // An exit left running would switch off the object's next use.
        exit?.Kill();
        exit = null;

        // Particles are stopped by hand only when the owner stays active, that is, when this
        // component alone was disabled.
        if (Owner.IsActive)
            Array.ForEach(PSs, particles => particles.Stop());
        // Points left in a trail would be drawn as a streak from the old place to the new one at
        // the next use.
        Array.ForEach(trailRenderers, trail => trail.Clear());
        RestoreTrails();
        KillRoutines();
        if (isToDestroy)
            Owner.Destroy();
    }

    protected override void OnDestroy() => KillRoutines();

    private void Disable_GO()
    {
        // Shortens the trails so that they catch up with the object during its exit; RestoreTrails
        // gives them their own times back.
        Array.ForEach(trailRenderers, trail => trail.Time = ExitTrailSeconds);

        if (applyVelvraShader_Fade)
            exit = IsOnScreen ? FadeOut(mat!).Linear().OnComplete(manualDisable) : null;
        else if (!Shrinks)
            Owner.SetActive(false);
        else if (IsOnScreen)
            exit = Transform.TweenScale(Vector3.Zero, ShrinkSeconds).Linear().OnComplete(manualDisable);
        else if (meshRenderer != null)
            manualDisable();
    }

    private Tween FadeOut(Material material) => Tweens.To(
        Owner, () => material[ShaderProperties.FadeAmount], amount => material[ShaderProperties.FadeAmount] = amount,
        1f, FadeSeconds);

    private void TakeTrails()
    {
        var trails = Owner.AllInChildren<TrailRenderer>();
        if (LevelController.Instance.QualityPresetIndex < 2)
        {
            // Below preset 2 the trails are switched off and the arrays stay empty, so the later
            // loops over them do nothing.
            Array.ForEach(trails, trail => trail.Owner.SetActive(false));
            return;
        }
        trailRenderers = trails;
        // Kept in the same order as trailRenderers, because RestoreTrails pairs the two by index.
        trailRendererOriginalTimes = Array.ConvertAll(trails, trail => trail.Time);
    }

    private void RestoreTrails()
    {
        for (var i = 0; i < trailRenderers.Length; i++)
            trailRenderers[i].Time = trailRendererOriginalTimes[i];
    }
}
