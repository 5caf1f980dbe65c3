/*
 * Mixes a fixed pool of voices into stereo frames, block by block. Play hands an instrument's
 * tones to free voices; Render moves the busy ones on by one block, adds them to the output and,
 * in mono, to the sends, then runs echo and reverb over those. A voice frees itself when its tone
 * has ended.
 */
using System.Runtime.CompilerServices;

namespace Virida.Platform;

/// <summary>Plays instruments into a hall with an echo that bounces from side to side. Allocates nothing.</summary>
internal sealed class Synthesiser
{
    private const int Polyphony = 96;
    private const float EchoFeedback = 0.45f;
    private const float PumpSeconds = 0.11f;

    private readonly ToneVoice[] voices;
    private readonly Reverb reverb;
    private readonly DelayLine leftEcho;
    private readonly DelayLine rightEcho;
    private readonly Vector2[] voiceBlock = new Vector2[Pcm.Block];

    /// <summary>What goes to the reverb (x) and to the echo (y).</summary>
    private readonly Vector2[] sends = new Vector2[Pcm.Block];

    /// <summary>
    /// Infinity makes the pump 0 until a pumping instrument plays.
    /// </summary>
    private float sincePump = float.PositiveInfinity;

    public Synthesiser(float reverbSeconds, float echoSeconds)
    {
        var random = new RandomSource(1);
        voices = [.. Enumerable.Range(0, Polyphony).Select(_ => new ToneVoice(random))];
        reverb = new Reverb(reverbSeconds);
        leftEcho = new DelayLine(echoSeconds, 0.4f);
        rightEcho = new DelayLine(echoSeconds, 0.4f);
    }

    public void Play(Instrument instrument, float frequency, float seconds, float velocity)
    {
        if (instrument.Pumps)
            sincePump = 0f;
        var layer = 0;
        foreach (var voice in voices)
        {
            // When no voice is free, the tones left over are dropped; sounding ones are not cut
            // off.
            if (voice.Instrument is null && layer < instrument.Tones.Length)
                voice.Start(instrument, instrument.Tones[layer++], frequency, seconds, velocity);
        }
    }

    /// <summary>Overwrites one block.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<Vector2> block)
    {
        block.Clear();
        Array.Clear(sends);
        sincePump += Pcm.BlockSeconds;
        // Climbs for about 5 ms, then decays: 0.145 in the first block, 0.955 at its peak in the
        // seventh.
        var pump = MathF.Min(sincePump / 0.005f, MathF.Exp(-sincePump / PumpSeconds));
        foreach (var voice in voices)
        {
            if (voice.Instrument is not { } instrument)
                continue;
            if (voice.IsWaiting)
            {
                voice.Wait();
                continue;
            }

            voice.Render(voiceBlock, pump);
            // Uses the local, as the voice clears its own reference in its last block.
            var send = new Vector2(instrument.Reverb, instrument.Echo) * 0.5f;
            for (var i = 0; i < block.Length; i++)
            {
                block[i] += voiceBlock[i];
                sends[i] += send * (voiceBlock[i].X + voiceBlock[i].Y);
            }
        }

        for (var i = 0; i < block.Length; i++)
        {
            // Both lines are read before either is pushed, as each feeds the other. A round trip
            // multiplies by 0.7 * 0.45 = 0.315, so the echo dies away.
            var echo = new Vector2(leftEcho.Output, rightEcho.Output);
            leftEcho.Push(sends[i].Y + echo.Y * EchoFeedback);
            rightEcho.Push(echo.X * 0.7f);
            block[i] += echo + reverb.Next(sends[i].X);
        }
    }
}
