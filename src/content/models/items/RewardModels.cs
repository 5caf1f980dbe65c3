using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>What a fallen enemy leaves. Both are centred.</summary>
public static class RewardModels
{
    private static readonly (float, float)[] One =
    [
        (-0.11f, 0.17f), (-0.11f, -0.17f), (-0.2f, -0.17f), (-0.2f, 0.06f), (-0.27f, 0.03f), (-0.27f, 0.11f),
        (-0.18f, 0.17f),
    ];

    /// <summary>A cut star, 0.6 across. It stands upright, and lies level once pitched by 90°.</summary>
    public static Mesh Star { get; } = MeshBuilder.Make(pen =>
    {
        var (tip, peak) = (new Vector3(0f, 0f, 0.29f), new Vector3(0f, 0.11f, 0f));
        var notch = Rotations.Euler(0f, 36f, 0f).Rotate(Vector3.UnitZ * 0.145f);
        foreach (var face in new[] { pen.Turned(pitch: -90f).Radial(5), pen.Turned(-90f).Turned(roll: 180f).Radial(5) })
        {
            face.Paint(Color.Hex(0xFFE24A), 0.4f).Fading(Color.Hex(0xFFF7C0), Vector3.Zero, peak)
                .Triangle(peak, tip, notch);
            face.Paint(Color.Hex(0xFFA800), 0.4f).Fading(Gold, Vector3.Zero, peak).Scaled(-1f, 1f, 1f)
                .Triangle(peak, tip, notch);
            face.Paint(Color.Hex(0x8A4A00)).Mirrored().Scaled(1.17f).Triangle(Vector3.Zero, tip, notch);
        }
    });

    /// <summary>The figure 10, level and 0.6 wide.</summary>
    public static Mesh Ten { get; } = MeshBuilder.Make(pen =>
    {
        // The outline first: while the figure fades, what is drawn last covers the rest.
        Digits(pen.Paint(Navy).At(0f, -0.03f, 0f).Row(2, x: 0.045f).Row(2, z: 0.045f));
        Digits(pen.Paint(Pearl, 0.5f).Fading(Gold, new(0f, 0f, 0.1f), new(0f, 0f, -0.3f)));
    });

    private static void Digits(MeshBuilder pen)
    {
        pen.Prism(0.05f, 0.008f, One);
        pen.At(0.12f, 0f, 0f).Mirrored().Prism(0.05f, 0f,
            (0f, 0.17f), (0.09f, 0.17f), (0.145f, 0.11f), (0.145f, -0.11f), (0.09f, -0.17f), (0f, -0.17f),
            (0f, -0.09f), (0.055f, -0.09f), (0.055f, 0.09f), (0f, 0.09f));
    }
}
