namespace Virida.Platform;

/// <summary>Starts tweens. The target, when given, is the object whose destruction ends the tween.</summary>
public static class Tweens
{
    public static Tween To(SceneObject? target, Func<float> read, Action<float> write, float end, float seconds) =>
        Start(new ValueTween<float>(target, read, write, end, seconds, float.Lerp));

    public static Tween To(SceneObject? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        Start(new ValueTween<Vector2>(target, read, write, end, seconds, Vector2.Lerp));

    public static Tween To(SceneObject? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        Start(new ValueTween<Vector3>(target, read, write, end, seconds, Vector3.Lerp));

    public static Tween To(SceneObject? target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        Start(new ValueTween<Color>(target, read, write, end, seconds, Color.Lerp));

    /// <summary>Shakes a vector about its start value, to which it returns.</summary>
    /// <param name="strength">The largest swing on each axis.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may stray from the opposite of the last.</param>
    public static Tween Shake(
        SceneObject? target, Func<Vector3> read, Action<Vector3> write, float seconds, Vector3 strength,
        int vibrato, float randomness, bool fadeOut = true) =>
        Start(new ShakeTween(target, read, write, seconds, strength, vibrato, randomness, fadeOut)).Linear();

    public static Tween TweenPosition(this Transform transform, Vector3 end, float seconds) =>
        To(transform.Owner, () => transform.Position, value => transform.Position = value, end, seconds);

    public static Tween TweenHeight(this Transform transform, float y, float seconds) => To(
        transform.Owner, () => transform.Position.Y, value => transform.Position = transform.Position with { Y = value },
        y, seconds);

    public static Tween TweenScale(this Transform transform, Vector3 end, float seconds) =>
        To(transform.Owner, () => transform.LocalScale, value => transform.LocalScale = value, end, seconds);

    /// <summary>Turns to a world rotation by the shortest way.</summary>
    public static Tween TweenRotation(this Transform transform, Quaternion end, float seconds) =>
        Start(new ValueTween<Quaternion>(
            transform.Owner, () => transform.Rotation, value => transform.Rotation = value, end, seconds,
            Quaternion.Slerp));

    /// <summary>Turns by Euler angles about the world's axes. They may add up to whole turns.</summary>
    public static Tween TweenTurn(this Transform transform, Vector3 degrees, float seconds)
    {
        // Only the change is applied, so the part can ride on a parent that turns too.
        var applied = Quaternion.Identity;
        return To(transform.Owner, () => Vector3.Zero, angles =>
        {
            var turn = Rotations.Euler(angles);
            transform.Rotation = Quaternion.Normalize(turn * Quaternion.Inverse(applied) * transform.Rotation);
            applied = turn;
        }, degrees, seconds);
    }

    public static Tween ShakeRotation(
        this Transform transform, float seconds, Vector3 degrees, int vibrato, float randomness) => Shake(
        transform.Owner, () => transform.LocalEuler, value => transform.LocalEuler = value, seconds, degrees, vibrato,
        randomness);

    private static Tween Start(Tween tween) => Host.Current.Scene.Tweens.Add(tween);
}
