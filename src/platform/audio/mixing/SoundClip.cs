namespace Virida.Platform;

/// <summary>A stretch of sound in memory, at <paramref name="Rate"/> frames a second.</summary>
public sealed record SoundClip(Vector2[] Frames, int Rate)
{
    public float Seconds => (float)Frames.Length / Rate;

    public float Peak() => Frames.Max(Pcm.Peak);

    /// <summary>The root mean square of the whole.</summary>
    public float Average() => MathF.Sqrt(Frames.Average(frame => frame.LengthSquared() / 2f));

    /// <summary>The root mean square of its loudest tenth of a second, about as long as the ear sums over.</summary>
    public float Loudest()
    {
        var window = Rate / 10;
        double energy = 0, most = 0;
        for (var i = 0; i < Frames.Length; i++)
        {
            energy += Frames[i].LengthSquared() - (i < window ? 0f : Frames[i - window].LengthSquared());
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / (2 * window));
    }
}
