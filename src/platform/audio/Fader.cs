namespace Virida.Platform;

/// <summary>A volume that moves in a straight line to where it is sent.</summary>
internal sealed class Fader
{
    private float target = 1f;
    private float speed;

    public float Volume { get; private set; } = 1f;

    public void FadeTo(float volume, float seconds)
    {
        target = Maths.Clamp01(volume);
        if (seconds > 0f)
            speed = MathF.Abs(target - Volume) / seconds;
        else
            Volume = target;
    }

    public void Advance(float seconds) => Volume = Maths.MoveTowards(Volume, target, speed * seconds);

    public void Reset() => FadeTo(1f, 0f);
}
