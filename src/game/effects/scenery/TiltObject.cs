/*
 * Runs a timer that flips direction each time it reaches tiltDuration, and maps it to an angle
 * between 0 and tiltRange. The timer runs even while neither axis is chosen.
 */
namespace Virida.Game;

/// <summary>Swings its object's pitch, its yaw or both between level and a tilt.</summary>
public sealed class TiltObject : Component
{
    public float tiltRange = 30f;

    /// <summary>Seconds each way.</summary>
    public float tiltDuration = 5f;

    public bool tiltOnX;
    public bool tiltOnY;

    private float currentTime;
    private bool isReturning;

    protected override void OnFrame()
    {
        currentTime += Time.Delta;
        if (currentTime >= tiltDuration)
            (currentTime, isReturning) = (0f, !isReturning);
        if (!tiltOnX && !tiltOnY)
            return;

        var progress = Maths.InverseLerp(0f, tiltDuration, currentTime);
        // With the defaults, 1.25 seconds in gives 7.5 degrees on the way out and 22.5 on the way
        // back.
        var tilt = tiltRange * (isReturning ? 1f - progress : progress);
        var angles = Transform.LocalEuler;
        Transform.LocalEuler = new Vector3(tiltOnX ? tilt : angles.X, tiltOnY ? tilt : angles.Y, 0f);
    }
}
