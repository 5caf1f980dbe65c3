namespace Virida.Game;

/// <summary>Leads a moving target.</summary>
public static class QelPredictTrajectory
{
    /// <summary>
    /// Where a missile of that speed meets the target if it keeps going; the target itself if it cannot.
    /// </summary>
    public static Vector3 Predict(Vector3 missile, Vector3 target, Vector3 targetAFrameAgo, float speed)
    {
        if (Time.Delta == 0f)
            return target;
        var velocity = (target - targetAFrameAgo) / Time.Delta;
        var gap = target - missile;
        var a = velocity.LengthSquared() - speed * speed;
        var (b, c) = (2f * Vector3.Dot(gap, velocity), gap.LengthSquared());
        var discriminant = b * b - 4f * a * c;
        var seconds = discriminant > 0f ? 2f * c / (MathF.Sqrt(discriminant) - b) : -1f;
        return seconds > 0f && float.IsFinite(seconds) ? target + velocity * seconds : target;
    }
}
