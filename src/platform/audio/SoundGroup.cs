namespace Virida.Platform;

/// <summary>A sound under the name that the game plays it by, with its rules.</summary>
public sealed record SoundGroup(string Name, Sound Sound)
{
    /// <summary>The bus that fades it, if any.</summary>
    public string? Bus { get; init; }

    /// <summary>How many may sound at once; one more takes the place of the oldest.</summary>
    public int Voices { get; init; } = 2;

    /// <summary>Each playing is detuned by up to this many semitones.</summary>
    public float Detune { get; init; }

    internal MixerLevel Level => Sound is Song ? MixerLevel.MusicVol : MixerLevel.SFXVol;
}

/// <summary>The mixer's three volume controls.</summary>
public enum MixerLevel { MasterVol, MusicVol, SFXVol }
