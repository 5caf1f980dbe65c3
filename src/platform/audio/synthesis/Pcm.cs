namespace Virida.Platform;

/// <summary>The form all sound has here: frames of a left (x) and a right (y) sample in -1..1.</summary>
public static class Pcm
{
    public const int Rate = 44100;

    /// <summary>Frames made at a time. Notes start, and envelopes and sweeps move, once a block.</summary>
    public const int Block = 32;

    public const float BlockSeconds = (float)Block / Rate;

    public static int Frames(float seconds) => (int)(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static float Decibels(float gain) => 20f * MathF.Log10(gain);

    /// <summary>The two gains of a place from -1 (left) to 1 (right), at equal power; both 1 in the middle.</summary>
    public static Vector2 Pan(float place) => Vector2.SquareRoot(new Vector2(1f - place, 1f + place));

    public static float Peak(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
