namespace Virida.Game;

// Lasers without a turret. The front boundary switches them on and the rear sweeper ends them.
public sealed partial class VisibilityCheck
{
    /// <summary>Seconds from the sweeper's touch to the laser's end.</summary>
    public float TurretLessDeactivationdelay = 1f;

    /// <summary>A continuous beam; otherwise a growing laser.</summary>
    public bool isQel_Laser = true;

    /// <summary>It blinks: <see cref="switchTime"/> seconds on, as many off.</summary>
    public bool isEnableDisableSwitcher;

    public float switchTime = 1f;

    private static int lastInstanceID;

    private Component beam = null!;
    private LineRenderer lineRenderer = null!;

    // A beam that goes off kills its object's routines, so the blinking runs under a tag, and under its own.
    private string blinkTag = "";

    public void enableTurretless_laser()
    {
        SwitchLaser(true);
        if (isEnableDisableSwitcher)
            Routines.Replace(blinkTag, Blink());
    }

    public IEnumerator<Wait> disableTurretless_laser()
    {
        Routines.Kill(blinkTag);
        yield return Wait.Seconds(TurretLessDeactivationdelay);
        Owner.Destroy();
    }

    private void SetUpTurretlessLaser()
    {
        blinkTag = $"blink {++lastInstanceID}";
        beam = isQel_Laser ? Owner.Get<QelBeam>() : Owner.Get<Wyr_Laser>();
        lineRenderer = Owner.Get<LineRenderer>();
        SwitchLaser(false);
    }

    private void SwitchLaser(bool on) => beam.Enabled = lineRenderer.Enabled = on;

    private IEnumerator<Wait> Blink()
    {
        yield return Wait.Seconds(switchTime);
        while (Owner.IsActive)
        {
            SwitchLaser(!lineRenderer.Enabled);
            if (lineRenderer.Enabled)
                Run(FadeLaser());
            yield return Wait.Seconds(switchTime);
        }
    }

    private IEnumerator<Wait> FadeLaser()
    {
        for (var elapsed = 0f; elapsed < switchTime; elapsed += Time.Delta)
        {
            lineRenderer.Alpha = 1f - elapsed / switchTime;
            yield return Wait.Frame;
        }
    }
}
