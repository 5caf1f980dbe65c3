namespace Virida.Game;

/// <summary>Turns its object about the scene's pivot as the device is rolled, with a sound for a quick roll.</summary>
public sealed class GyroControl : Component
{
    /// <summary>The least seconds between two starts of the sound.</summary>
    public float RunCooler = 0.35f;

    /// <summary>The rate of roll above which it sounds.</summary>
    public float rotationSpeed = 0.5f;

    private Transform? pivotTransform;
    private AudioSource? sound;
    private float RunTimer;

    protected override void OnStart()
    {
        pivotTransform = Scenes.FindWithTag(Tags.Pivot)?.Transform;
        sound = Owner.Find<AudioSource>();
        Input.Controls.IsGyroscopeOn |= Input.Controls.HasGyroscope;
    }

    protected override void OnFrame() => RunTimer = MathF.Max(RunTimer - Time.Delta, 0f);

    protected override void OnLateFrame()
    {
        if (pivotTransform is not { Owner.IsAlive: true })
            return;
        var roll = Input.Controls.RotationRate.Z;
        Transform.RotateAround(pivotTransform.Position, Vector3.UnitZ, -roll);
        if (roll <= rotationSpeed)
            sound?.Stop();
        else if (RunTimer == 0f)
        {
            sound?.Play();
            RunTimer = RunCooler;
        }
    }
}
