namespace Virida.Content;

/// <summary>
/// The props that any landscape may use. Each call builds a mesh, so call once and place many times.
/// A house is about 0.7 across and a tree 0.6; a wood wants trees of forty faces or fewer.
/// </summary>
public static partial class Props
{
    public static readonly Color Timber = Color.Hex(0x8F6B45);
    public static readonly Color Plaster = Color.Hex(0xE6DCC6);
    public static readonly Color Concrete = Color.Hex(0x9A9C9B);
    public static readonly Color Steel = Color.Hex(0x6F7B86);
    public static readonly Color Glass = Color.Hex(0x2B4257);
    public static readonly Color Lamplight = Color.Hex(0xFFE9BD);

    private static readonly Color Bark = Color.Hex(0x6B4F35);

    public static Prop Make(float radius, Action<MeshBuilder> draw) => new(MeshBuilder.Make(draw), radius);

    /// <summary>One prop for each paint, each with a seed of its own.</summary>
    public static Prop[] Varied(Func<Color, int, Prop> make, params uint[] paints) =>
        [.. paints.Select((paint, seed) => make(Color.Hex(paint), seed))];

    /// <summary>One prop for each paint.</summary>
    public static Prop[] Varied(Func<Color, Prop> make, params uint[] paints) =>
        Varied((paint, _) => make(paint), paints);
}
