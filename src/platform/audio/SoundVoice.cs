namespace Virida.Platform;

/// <summary>A playing sound as the game sees it. It runs on the frame clock, heard or not.</summary>
internal sealed class SoundVoice
{
    private readonly Fader fadeOut = new();
    private MixerChannel? channel;
    private float volume;
    private float length;

    /// <summary>Numbers the playings in the order they began.</summary>
    public long Ticket { get; private set; }

    /// <summary>Null while the voice is free.</summary>
    public SoundRoute? Route { get; private set; }

    public float Age { get; private set; }

    /// <summary>The device may finish a sound before the frame clock does, and its channel be reused.</summary>
    private MixerChannel? OwnChannel => channel?.Ticket == Ticket ? channel : null;

    public void Start(long ticket, SoundRoute route, float loudness, float pitch, MixerChannel? output)
    {
        var sound = route.Group.Sound;
        (Ticket, Route, volume, channel, Age) = (ticket, route, loudness, output, 0f);
        length = sound.Loops ? float.PositiveInfinity : sound.Seconds / pitch;
        fadeOut.Reset();
        channel?.Start(ticket, sound, pitch, volume * route.Gain);
    }

    public void Advance(float seconds)
    {
        if (Route is null)
            return;
        Age += seconds;
        fadeOut.Advance(seconds);
        OwnChannel?.SetGain(volume * fadeOut.Volume * Route.Gain);
        if (fadeOut.Volume == 0f)
            Stop();
        else if (Age >= length)
            Route = null;
    }

    public void FadeOut(float seconds) => fadeOut.FadeTo(0f, seconds);

    public void Stop()
    {
        OwnChannel?.Stop();
        Route = null;
    }
}

/// <summary>A group and the faders between it and the speakers.</summary>
internal sealed record SoundRoute(SoundGroup Group, Fader Own, Fader? Bus, Fader Level, Fader Master)
{
    public float Gain => Own.Volume * (Bus?.Volume ?? 1f) * Level.Volume * Master.Volume;
}
