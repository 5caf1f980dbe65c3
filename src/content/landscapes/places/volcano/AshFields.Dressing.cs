/*
 * Furnishes the ash fields with a steam works, marked mine fields, smoking vents and tracks, then
 * strews stone and dead trees over the land. Dress runs the placed scenes first and Scatter last.
 * The works are laid out in the local coordinates of Works and two vents are set relative to
 * Crater, while the other spots are fixed (x, z) positions. Still props are shared from static
 * fields, but each vent is built by Fumarole.
 */
namespace Virida.Content;

public sealed partial class AshFields
{
    private static readonly Color Track = Color.Hex(0x5C544C);
    private static readonly Color Steelwork = Color.Hex(0x7A8088);

    private static readonly Prop[] Columns = Props.Varied(BasaltColumns, 0x3A3634, 0x44403C, 0x302C2C);
    private static readonly Prop[] Snags = Props.Varied(Props.DeadTree, 0x4A403A, 0x5C5048, 0x3C3430);
    private static readonly Prop[] Stones = Props.Varied(Props.Boulder, 0x4A4644, 0x5E5852, 0x3C3836);
    private static readonly Prop[] Spires = Props.Varied(Props.Crag, 0x4A4442, 0x5A524C);
    private static readonly Prop[] Crusts = Props.Varied(Props.Tuft, 0xD4CA58, 0xE2DA9A);
    private static readonly Prop Marker = Props.Make(0.05f, pen =>
    {
        pen.Paint(Color.Hex(0x6A6460)).Block(0.03f, 0.34f, 0.03f);
        // The plate sits at 0.018, just proud of the post's face at 0.015, so the post does not
        // hide it.
        pen.Paint(Color.Hex(0xE8E4DA)).At(0f, 0.26f, 0.018f).Forward().Panel(0.08f, 0.06f);
    }) with
    { Shade = 0f };

    protected internal override void Dress(Dressing dressing)
    {
        DressWorks(dressing);
        DressMineFields(dressing);
        DressCone(dressing);
        DressCaldera(dressing);
        Scatter(dressing);
    }

    /// <summary>Hexagonal pillars of basalt in a tight cluster, the tallest in the middle.</summary>
    private static Prop BasaltColumns(Color stone, int seed) => Props.Make(0.3f, pen =>
    {
        var random = new RandomSource(seed + 40);
        for (var i = 0; i < 5; i++)
        {
            // Pillar 0 has no reach and stands in the centre. The other four take quarter turns
            // round it; i = 4 comes full circle to 0.4, a place that pillar 0 leaves free.
            var (angle, reach) = (i * MathF.Tau / 4f + 0.4f, i == 0 ? 0f : 0.17f);
            // The middle pillar is 0.6 to 0.9 high and the outer ones 0.25 to 0.55, so no draw can
            // make an outer one the tallest. Height is drawn before shade; swapping them would
            // change each cluster.
            var height = (i == 0 ? 0.6f : 0.25f) + random.Range(0f, 0.3f);
            pen.Paint(stone.Shaded(random.Range(0.85f, 1.15f))).At(reach * MathF.Sin(angle), 0f, reach * MathF.Cos(angle))
                .Drum(0.09f, height, 6);
        }
    }) with
    { Shade = 0.1f };

    /// <summary>Wells, a turbine hall, pipes that run across the terrace, and cooling towers.</summary>
    private static void DressWorks(Dressing dressing)
    {
        dressing.Pave(Works.Box(0f, 0f, 2.6f, 10f), Props.Concrete.Shaded(0.8f), 0.9f, 0.9f, 0.08f);
        // Works.At turns only the position, so long things such as this hall and the pipes also
        // need Works.Yaw to line up with the site.
        dressing.Place(Props.Building(Steelwork, 1.2f, 2f, 2, lit: 0.6f), Works.At(0.4f, 2.4f), Works.Yaw);
        dressing.Row([Props.Silo(Props.Plaster.Shaded(0.85f), 0.4f, 0.6f)], Works.At(0.5f, -3.6f), Works.At(0.5f, -1.2f),
            2);
        dressing.Place(Props.Pipes(Steelwork, 6f), Works.At(-0.8f, 0f), Works.Yaw);
        dressing.Place(Props.Pipes(Steelwork, 4f), Works.At(-0.4f, 1f), Works.Yaw);
        dressing.Place(Props.Mast(1.2f), Works.At(1f, 4.4f));
        dressing.Row([Props.Truck(Color.Hex(0x8A7A5A))], Works.At(-1f, -4.4f), Works.At(-0.4f, -4.4f), 2);
        // Only the first point moves with Works; the other two are fixed and need editing by hand
        // if the site shifts.
        dressing.Road(Region.Line(0.2f, Works.At(0f, -5f), (1.2f, 138f), (0.4f, 128f)), Track);
    }

    /// <summary>Posts mark the edges of the fields where the mines float.</summary>
    private static void DressMineFields(Dressing dressing)
    {
        // Each pair is the z range of one field, posted on both sides at x = -3.4 and 3.4. The
        // ranges are literals, so they must be kept in step with the mines.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(94f, 104f), (116f, 126f), (188f, 198f)])
        {
            dressing.Row([Marker], (-3.4f, from), (-3.4f, to), 6, yaw: 0f);
            dressing.Row([Marker], (3.4f, from), (3.4f, to), 6, yaw: 0f);
        }
    }

    private static void DressCone(Dressing dressing)
    {
        // Passing the method itself gives each vent its own smoke. This one and the next follow
        // Crater if it moves.
        dressing.Live(Fumarole, (Crater.X + 1.6f, Crater.Z - 1.6f), 0.3f);
        dressing.Live(Fumarole, (Crater.X - 0.4f, Crater.Z + 2f), 0.3f);
        dressing.Live(Fumarole, (-4.6f, 178f), 0.3f);
        dressing.Place(Spires[0], (-5f, 167f), scale: 1.4f);
        dressing.Place(Spires[1], (-4.6f, 190f), yaw: 70f, scale: 1.2f);
    }

    private static void DressCaldera(Dressing dressing)
    {
        // Blob takes a radius for each point, so this track swells from 0.2 to 0.24 and narrows
        // again, where Line has one width throughout.
        dressing.Road(Region.Blob((-2f, 214f, 0.2f), (0f, 222f, 0.24f), (2f, 232f, 0.2f)), Track);
        dressing.Place(Spires[0], (-4.6f, 226f), scale: 1.3f);
        dressing.Place(Spires[1], (4.8f, 230f), yaw: 140f, scale: 1.5f);
        dressing.Live(Fumarole, (4.2f, 221f), 0.3f);
        dressing.Live(Fumarole, (-3.8f, 236f), 0.3f);
    }

    private static void Scatter(Dressing dressing)
    {
        dressing.Strew(new Scatter(Crusts, 0f, 0.45f) { Spacing = 0.3f, Cover = 0.4f, ClumpSize = 1f });
        dressing.Strew(new Scatter(Stones, 0.4f, 1.8f)
        {
            Spacing = 0.4f,
            Cover = 0.2f,
            ClumpSize = 1.4f,
            Scale = (0.5f, 1.4f),
        });
        // Columns fill two narrow height bands, 1.9 to 2.4 and 4.1 to 4.6, with the snags between
        // them from 2.4 to 4.
        dressing.Strew(new Scatter(Columns, 1.9f, 2.4f) { Spacing = 0.5f, Cover = 0.6f, ClumpSize = 1.6f });
        dressing.Strew(new Scatter(Columns, 4.1f, 4.6f) { Spacing = 0.5f, Cover = 0.6f, ClumpSize = 1.6f });
        dressing.Strew(new Scatter(Snags, 2.4f, 4f) { Spacing = 0.55f, Cover = 0.3f, ClumpSize = 1.3f });
        dressing.Strew(new Scatter(Stones, 2.4f, 9f) { Spacing = 0.45f, Cover = 0.24f, Scale = (0.6f, 1.5f) });
        dressing.Strew(new Scatter(Spires, 4.6f, 9f) { Spacing = 0.9f, Cover = 0.2f, Scale = (0.8f, 1.3f) });
    }

    /// <summary>A vent in the rock that breathes smoke.</summary>
    private static SceneObject Fumarole()
    {
        var vent = LiveScenery.Of(Props.Make(0.3f, pen =>
        {
            pen.Paint(Salt.Shaded(0.92f)).Disc(0.3f, 8);
            // Raised by 0.004 so that the dark mouth does not flicker against the salt disc in the
            // same plane.
            pen.Paint(Basalt).At(0f, 0.004f, 0f).Disc(0.14f, 8);
        }), "Fumarole");
        vent.Add(Plumes.FunnelSmoke());
        return vent;
    }
}
