/*
 * Pairs a flat mesh, sized for one kind of shot, with a texture and a shader kind, and puts both
 * on a shot's object. The looks are built once, when the static properties are initialised: Comet
 * paints the soft streaks, while Hostile shapes orbs with the outline functions. AttachTo then
 * shares the mesh between shots but gives each renderer its own material from NewMaterial.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>How a shot looks: one level quad, flying along z. Enemy shots differ in outline and hue.</summary>
public sealed class ShotLook
{
    private readonly ShaderKind kind;
    private readonly Texture texture;

    private ShotLook(ShaderKind kind, Texture texture, float width, float length)
    {
        (this.kind, this.texture) = (kind, texture);
        Mesh = MeshBuilder.Make(pen => pen.Scaled(width, 1f, length).Add(Meshes.Quad));
    }

    public static ShotLook MainGun { get; } = new(ShaderKind.Alpha, Comet(Cyan, Azure), 0.42f, 1.15f);

    public static ShotLook WingRound { get; } = new(ShaderKind.Alpha, Comet(Color.Hex(0x7CC4FF), Azure), 0.26f, 0.7f);

    public static ShotLook Vulcan { get; } = Hostile(Magenta, 0.38f, 0.64f);

    public static ShotLook Seeker { get; } = Hostile(Crimson, 0.64f, 0.74f, Arrowhead);

    public static ShotLook Plasma { get; } = Hostile(Violet, 0.68f, 0.68f, Lobed(7, 0.07f));

    public static ShotLook LaserImpulse { get; } = Hostile(Crimson, 0.3f, 0.9f, Capsule);

    /// <summary>The round bullets, which also serve for patterns: ball, ring, lozenge, star and big ball.</summary>
    public static IReadOnlyList<ShotLook> Rounds { get; } =
    [
        Hostile(Magenta, 0.48f, 0.48f),
        Hostile(Violet, 0.54f, 0.54f, point => MathF.Max(point.Length(), 0.56f - point.Length() * 1.3f)),
        Hostile(Crimson, 0.46f, 0.62f, point =>
            float.Lerp(MathF.Abs(point.X) + MathF.Abs(point.Y), point.Length(), 0.25f)),
        Hostile(Rose, 0.62f, 0.62f, Lobed(4, 0.2f)),
        Hostile(Magenta, 0.62f, 0.62f, Lobed(6, 0.03f)),
    ];

    public Mesh Mesh { get; }

    public Material NewMaterial() =>
        new(kind) { MainTexture = texture, Color = Color.White.Shaded(kind == ShaderKind.EnemyShot ? 1f : 1.3f) };

    /// <summary>Adds the renderer to <paramref name="shot"/> itself.</summary>
    public MeshRenderer AttachTo(SceneObject shot) => shot.Add(new MeshRenderer(Mesh, NewMaterial()));

    /// <summary>A white head at the front and a tail that cools from one colour to the other.</summary>
    internal static Texture Comet(Color hot, Color cool) => Texture.Paint(32, 64, (u, v) =>
    {
        // The value of along is 0 at v = 0.76 and grows to 1 at both ends, which makes a blunt
        // head and a long tail. The width narrows from full at the head to 0.35 at v = 0.
        const float Head = 0.76f;
        var along = v > Head ? (v - Head) / (1f - Head) : (Head - v) / Head;
        var r = new Vector2((u * 2f - 1f) / float.Lerp(0.35f, 1f, MathF.Min(v / Head, 1f)), along).Length();
        var sheath = Color.Lerp(hot, cool, Maths.SmoothStep(0.45f, 0.8f, r));
        // The edges run from high to low, so the step falls as r grows: pure white up to 0.2, none
        // from 0.46.
        return Color.Lerp(sheath, Color.White, Maths.SmoothStep(0.46f, 0.2f, r))
            .WithAlpha(Maths.SmoothStep(1f, 0.45f, r));
    }, repeats: false);

    private static ShotLook Hostile(Color color, float width, float length, Func<Vector2, float>? outline = null) =>
        new(ShaderKind.EnemyShot, Textures.Orb(color, outline), width, length);

    /// <summary>
    /// The factor is 1 on a lobe's axis and 1 + 2 * depth midway between two. With 4 lobes and a
    /// depth of 0.2, the value 1 is met at radius 1 and at 1 / 1.4, about 0.71.
    /// </summary>
    private static Func<Vector2, float> Lobed(int lobes, float depth) =>
        point => point.Length() * (1f + depth - depth * MathF.Cos(MathF.Atan2(point.X, point.Y) * lobes));

    /// <summary>
    /// The maximum intersects a circle, a pointed front and a notched back. The back reaches the
    /// value 1 at y = -0.53 on the axis, but at y = -0.76 where x is 0.5, which leaves two barbs.
    /// </summary>
    private static float Arrowhead(Vector2 point) => MathF.Max(point.Length(),
        MathF.Max(MathF.Abs(point.X) * 1.75f + point.Y * 0.85f, -point.Y * 1.9f - MathF.Abs(point.X) * 0.9f));

    /// <summary>
    /// Up to |y| = 2/3 just |x| counts, which gives straight sides. On the 0.3 by 0.9 quad the last
    /// third of the half-length is 0.15, the same as the half-width, so the ends come out round.
    /// </summary>
    private static float Capsule(Vector2 point) =>
        new Vector2(point.X, MathF.Max(MathF.Abs(point.Y) * 3f - 2f, 0f)).Length();
}
