namespace Virida.Platform;

/// <summary>Tones that sound together for each note, and their place in the mix.</summary>
public sealed record Instrument(params Tone[] Tones)
{
    public float Decibels { get; init; }

    /// <summary>How much goes to the reverb, 0..1.</summary>
    public float Reverb { get; init; }

    /// <summary>How much goes to the echo, 0..1.</summary>
    public float Echo { get; init; }

    /// <summary>The bottom of the octave in which it plays the roots of chords.</summary>
    public string Lowest { get; init; } = "G3";

    /// <summary>Whether its notes push the yielding instruments down for a moment, as a kick drum's do.</summary>
    public bool Pumps { get; init; }

    /// <summary>How far it gives way to a pumping instrument, 0..1.</summary>
    public float Yields { get; init; }
}
