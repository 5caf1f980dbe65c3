using static Virida.Platform.Tone;

namespace Virida.Content;

/// <summary>Layers that many effects share.</summary>
internal static class Timbres
{
    // Pitches, in hertz, that the tuneful effects start from.
    public const float D3 = 146.83f, A3 = 220f, D4 = 293.66f, A4 = 440f, D5 = 587.33f, A5 = 880f, D6 = 1174.66f;

    public static Tone Chime(float hertz, float rings = 0.5f) => Sine(hertz).Fm(3f, 1.3f, over: 0.07f).Rings(rings);

    public static Tone Blip(float hertz, float rings = 0.12f) => Square(hertz).LowPass(hertz * 3.5f).Rings(rings);

    public static Tone Thump(float hertz, float rings) => Sine(hertz).Bend(1.6f, 0.03f).Drive(1.8f).Rings(rings);

    public static Tone Click(float hertz) => Hiss.BandPass(hertz, 1.2f).Rings(0.03f);

    public static Tone Clang(float hertz, float rings) => Sine(hertz).Fm(1.41f, 4f, over: rings / 4f).Rings(rings);

    /// <summary>A roar that starts bright and sinks to a rumble.</summary>
    public static Tone Blast(float sinksTo, float rings) =>
        Hiss.LowPass(sinksTo, 0.9f).Sweep(4.2f, rings / 7f).Drive(5f).Rings(rings, attack: 0.003f);

    public static Tone Horn(float hertz, float seconds) =>
        Saw(hertz).Wide(9f).LowPass(2800f).Sweep(-2f, 0.04f).Holds(0.015f, 0.35f, sustain: 0.7f).For(seconds);

    /// <summary>Wreckage coming down: dry ticks, ever fainter, on alternate sides.</summary>
    public static IEnumerable<Tone> Debris(int pieces, float within)
    {
        var random = new RandomSource(pieces);
        return Enumerable.Range(1, pieces).Select(i => Hiss.BandPass(random.Range(900f, 4200f), 4f).Rings(0.09f)
            .At(within * (i + random.Spread(0.45f)) / pieces).Level(1.4f / (1f + i * 0.4f)).Pan(i % 2 - 0.5f));
    }
}
