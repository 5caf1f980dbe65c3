namespace Virida.Game;

/// <summary>
/// Shakes the camera while its trauma drains. It adds only the change of its offset each frame, so other motion is
/// kept, and it switches itself off once the camera is back in place.
/// </summary>
public sealed class StressReceiver : Component
{
    /// <summary>The tag of every routine that shakes the camera again and again. Pausing kills them.</summary>
    public const string RepeatedShakeTag = "MS_";

    private const float BaseTrauma = 0.05f;
    private const float NoiseRate = 25f;

    public float TraumaExponent = 0.3f;
    public Vector3 MaximumAngularShake = new(5f);
    public Vector3 MaximumTranslationShake = new(0.75f);

    private float _trauma = 1f;
    private Vector3 _lastPosition;
    private Vector3 _lastRotation;

    /// <summary>Starts a shake from rest; during one, it only cuts that one short. It does not switch the receiver on.</summary>
    public void InduceStress(float Stress) =>
        _trauma = IsZero(_lastPosition) ? Maths.Clamp01(BaseTrauma + Stress) : BaseTrauma;

    protected override void OnFrame()
    {
        var shake = MathF.Pow(_trauma, TraumaExponent);
        if (shake > 0f)
        {
            var noise = 2f * Noise.Gradient(Chance.Range(1, 4), Time.Now * NoiseRate) - 1f;
            var swing = new Vector3(1f, 0f, 1f) * noise * shake;
            Displace(MaximumTranslationShake * swing, MaximumAngularShake * swing);
            _trauma = Maths.Clamp01(_trauma - Time.Delta);
        }
        if (_trauma > 0f || IsZero(_lastPosition) && IsZero(_lastRotation))
            return;
        Displace(Vector3.Zero, Vector3.Zero);
        Enabled = false;
    }

    private static bool IsZero(Vector3 offset) => offset.LengthSquared() < 1e-10f;

    private void Displace(Vector3 position, Vector3 rotation)
    {
        Transform.LocalPosition += position - _lastPosition;
        Transform.LocalEuler += rotation - _lastRotation;
        (_lastPosition, _lastRotation) = (position, rotation);
    }
}
