using System.Runtime.CompilerServices;

namespace Virida.Platform;

/// <summary>A hall: eight delay lines that feed one another. It falls by 60 dB in the time given.</summary>
internal sealed class Reverb(float seconds)
{
    private static readonly float[] Lengths = [0.0313f, 0.0379f, 0.0431f, 0.0497f, 0.0571f, 0.0659f, 0.0743f, 0.0839f];

    private readonly DelayLine[] diffusers = [new(0.0047f, 1f), new(0.0083f, 1f), new(0.0127f, 1f)];
    private readonly DelayLine[] lines = [.. Lengths.Select(length => new DelayLine(length, 0.6f))];
    private readonly float[] feedback = [.. Lengths.Select(length => Pcm.Gain(-60f * length / seconds))];
    private float rumble;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Next(float input)
    {
        // Bass is kept out of the hall, where it would turn to mud.
        rumble += (input + 1e-18f - rumble) * 0.03f;
        input -= rumble;
        foreach (var diffuser in diffusers)
            input = diffuser.Diffuse(input);

        var output = Vector2.Zero;
        for (var i = 0; i < lines.Length; i += 2)
            output += new Vector2(lines[i].Output, lines[i + 1].Output);
        var shared = (output.X + output.Y) * 2f / lines.Length;
        for (var i = 0; i < lines.Length; i++)
            lines[i].Push((lines[i].Output - shared) * feedback[i] + ((i & 2) == 0 ? input : -input));
        return output * 0.4f;
    }
}
