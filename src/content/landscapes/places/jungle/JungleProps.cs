/*
 * Builds the jungle's props as meshes. Each method passes Props.Make a size and a lambda that
 * draws with a MeshBuilder, and nearly all then set Shade on the result. Calls such as At, Turned
 * and Paint give a pen that carries the change and leave the one they were called on as it was, so
 * a pen kept in a variable can start several parts. The order in a chain counts: a turn before a
 * move swings the part around the prop, a turn after it spins the part in place. In these props y
 * is up and the ground is at 0.
 */
namespace Virida.Content;

/// <summary>What grows and stands along the jungle river: canopy, ruins, stilt houses and the logging camp.</summary>
internal static class JungleProps
{
    public static readonly Color Bark = Color.Hex(0x5A4633);
    public static readonly Color Thatch = Color.Hex(0xA08A5C);
    public static readonly Color Stone = Color.Hex(0x8F8D7A);
    public static readonly Color Moss = Color.Hex(0x4F7A3A);
    public static readonly Color Logs = Color.Hex(0x9A7550);

    /// <summary>A crown of the canopy: a broad, flattened dome over a short trunk. It hides the ground.</summary>
    public static Prop Canopy(Color leaves, int seed) => Props.Make(0.42f, pen =>
    {
        // The trunk starts at -0.1, below the ground, so that no gap shows under it on uneven
        // land. The other tree does the same.
        pen.Paint(Bark).Lathe(3, (0.06f, -0.1f), (0.04f, 0.3f));
        Leaves(pen, leaves).At(0f, 0.42f, 0f).Scaled(1.35f, 0.62f, 1.25f).Rock(0.3f, seed, 0.18f);
        // Turned comes before At, so the seed swings this smaller lobe around the trunk: seed 1
        // puts it at 110 degrees, seed 2 at 150. The shifted seed keeps its shape from repeating
        // the main crown's.
        Leaves(pen, leaves.Shaded(0.9f)).Turned(yaw: 70f + seed * 40f).At(0.26f, 0.3f, 0.05f)
            .Scaled(1f, 0.7f, 1f).Rock(0.18f, seed + 5, 0.2f);
    }) with
    { Shade = 0.16f };

    /// <summary>A giant that stands out of the canopy, with its crown in tiers.</summary>
    public static Prop Emergent(Color leaves, int seed) => Props.Make(0.5f, pen =>
    {
        pen.Paint(Bark.Shaded(1.2f)).Lathe(4, (0.09f, -0.1f), (0.05f, 0.75f));
        // Three boughs spread around the trunk from 0.6 up to 0.78, just under the crown at 0.8.
        // The seed turns the whole set.
        pen.Paint(Bark.Shaded(1.2f)).Radial(3, seed * 50f).Tube(new(0f, 0.6f, 0f), new(0.26f, 0.78f, 0f), 0.03f, 0.02f, 3);
        Leaves(pen, leaves).At(0f, 0.8f, 0f).Scaled(1.6f, 0.42f, 1.5f).Rock(0.3f, seed, 0.16f);
        // The upper tier is narrower and lighter than the one below, which keeps the two apart
        // when seen from above.
        Leaves(pen, leaves.Shaded(1.08f)).At(0.05f, 0.96f, -0.04f).Scaled(1.1f, 0.4f, 1f).Rock(0.24f, seed + 3, 0.2f);
    }) with
    { Shade = 0.2f };

    /// <summary>A fan of fronds on the forest floor or the river bank.</summary>
    public static Prop Fern(Color fronds) => Props.Make(0.16f, pen =>
    {
        for (var i = 0; i < 6; i++)
        {
            // Odd fronds are turned 14 degrees further, so the gaps alternate between 74 and 46
            // degrees and the fan looks less regular. The pitch lifts the tips off the ground.
            var frond = pen.Turned(-22f, i * 60f + (i % 2) * 14f).Paint(fronds.Shaded(0.7f))
                .Fading(fronds.Shaded(1.25f), Vector3.Zero, Vector3.UnitZ * 0.2f);
            frond.Quad(Vector3.Zero, new(0.05f, 0.02f, 0.1f), new(0f, 0f, 0.24f), new(-0.05f, 0.02f, 0.1f));
        }
    }) with
    { Shade = 0f };

    /// <summary>A clump of canes.</summary>
    public static Prop Bamboo(Color canes) => Props.Make(0.2f, pen =>
    {
        // The seed is fixed, so the canes have the same heights in each clump; only the colour
        // varies.
        var random = new RandomSource(11);
        for (var i = 0; i < 7; i++)
        {
            // 2.4 radians is about 137.5 degrees, the golden angle, which spreads the canes evenly
            // without lining them up. Their distance from the middle grows from 0.04 to 0.112.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var foot = new Vector3(sin, 0f, cos) * (0.04f + i * 0.012f);
            // Scaling the foot by 2.6 moves the top outwards, so canes lean away from the middle,
            // the outer ones further.
            var top = foot * 2.6f + Vector3.UnitY * random.Range(0.55f, 0.8f);

            // A cane is a pixel wide, so a blade with a face to each side draws it as well as a rod.
            var across = new Vector3(cos, 0f, -sin) * 0.018f;
            pen.Paint(canes.Shaded(0.8f + i * 0.04f)).Triangle(foot - across, top, foot + across)
                .Triangle(foot + across, top, foot - across);
            pen.Paint(canes.Shaded(1.15f)).At(top).Turned(-30f, i * 51f).Cone(0.07f, 0.12f, 3);
        }
    }) with
    { Shade = 0.05f };

    /// <summary>A house of planks and thatch, raised on stilts over the shallows or the mud.</summary>
    public static Prop StiltHouse(Color thatch, int seed) => Props.Make(0.42f, pen =>
    {
        // The seed only chooses the length: 0.6 when even, 0.76 when odd. A negative odd seed
        // gives a remainder of -1 and so 0.44.
        var length = 0.6f + seed % 2 * 0.16f;
        // One post mirrored both ways makes four. They start at -0.25 and end at 0.2, where the
        // floor lies, so they still reach the bed when the house stands over water.
        pen.Paint(Bark).MirroredForeAndAft().Mirrored().At(0.17f, -0.25f, length * 0.4f).Block(0.04f, 0.45f, 0.04f);
        pen.Paint(Props.Timber.Shaded(0.9f)).At(0f, 0.2f, 0f).Box(0.48f, 0.03f, length + 0.16f);
        pen.Paint(Props.Timber).At(0f, 0.22f, 0f).Block(0.36f, 0.2f, length);
        var roof = pen.At(0f, 0.42f, 0f);
        // One slope of the roof, mirrored into the other; the narrow box below covers the ridge
        // where they meet.
        roof.Paint(thatch.Shaded(0.86f)).Mottled(0.08f).Mirrored().At(0.13f, 0f, 0f).Turned(roll: -38f)
            .Box(0.32f, 0.03f, length + 0.12f);
        roof.Paint(thatch.Shaded(1.1f)).At(0f, 0.1f, 0f).Box(0.05f, 0.03f, length + 0.14f);
        // The wall is at 0.18, so the pane sits 0.001 in front of it and the two surfaces do not
        // flicker through each other. Doors and log ends below use the same small offset.
        pen.Paint(Props.Glass).At(0.181f, 0.3f, 0f).Turned(roll: 90f).Panel(0.08f, 0.12f);
        // A ramp at the -z end. The negative pitch raises its inner end towards the floor.
        pen.Paint(Props.Timber.Shaded(1.2f)).At(0f, 0.05f, -length * 0.5f - 0.2f).Turned(pitch: -18f)
            .Box(0.12f, 0.02f, 0.3f);
    }) with
    { Shade = 0.14f };

    /// <summary>A dugout, narrow and long.</summary>
    public static Prop Dugout(Color hull) => Props.Make(0.18f, pen =>
    {
        pen.Paint(hull.Shaded(0.8f)).Hull(Section.Hexagon, (0.3f, 0.01f, 0.03f, 0.02f), (0.18f, 0.1f, 0.06f, 0f),
            (-0.18f, 0.1f, 0.06f, 0f), (-0.3f, 0.01f, 0.03f, 0.02f));
        pen.Paint(hull.Shaded(0.45f)).At(0f, 0.032f, 0f).Panel(0.07f, 0.4f);
        pen.Paint(Props.Timber.Shaded(1.3f)).At(0.02f, 0.05f, 0.06f).Turned(yaw: 25f).Box(0.015f, 0.015f, 0.3f);
    }) with
    { Shade = 0.05f };

    /// <summary>A stack of felled trunks, lying along z.</summary>
    public static Prop LogPile(int rows) => Props.Make(0.32f, pen =>
    {
        for (var row = 0; row < rows; row++)
        {
            // One log fewer in each higher row, ending with two on top: three rows hold 4, 3 and
            // 2. With rows at 0 or below the pile is empty.
            var count = rows + 1 - row;
            // Starting half the row's span to the left centres it: four logs lie at -0.18, -0.06,
            // 0.06 and 0.18. The next row starts at -0.12, over the gaps, and 0.1 higher, less
            // than a log's thickness of 0.12, so the logs nest.
            var layer = pen.At(-(count - 1) * 0.06f, 0.06f + row * 0.1f, 0f).Row(count, x: 0.12f).Forward();
            layer.Paint(Logs.Shaded(0.9f + row * 0.06f)).At(0f, -0.3f, 0f).Drum(0.06f, 0.6f, 6);
            // Pale cut faces, on the +z end only, 0.001 beyond the logs.
            layer.Paint(Logs.Shaded(1.45f)).At(0f, 0.301f, 0f).Disc(0.05f, 6);
        }
    }) with
    { Shade = 0.1f };

    /// <summary>An open shed with a saw bench under a tin roof.</summary>
    public static Prop Sawmill() => Props.Make(0.6f, pen =>
    {
        pen.Paint(Bark).Mirrored().MirroredForeAndAft().At(0.42f, 0f, 0.5f).Block(0.05f, 0.42f, 0.05f);
        pen.Paint(Props.Concrete.Shaded(0.8f)).At(0f, 0f, 0f).Block(0.9f, 0.04f, 1.1f);
        pen.Paint(Props.Steel).At(0f, 0.04f, 0f).Block(0.2f, 0.16f, 0.9f);
        // Rolled upright, the blade reaches from 0.1 to 0.34, so it is sunk in the bench, whose
        // top is at 0.2, and shows 0.14 above it.
        pen.Paint(Props.Steel.Shaded(1.3f)).At(0f, 0.22f, 0.1f).Turned(roll: 90f).Drum(0.12f, 0.02f, 10);
        // The log runs from z = -0.3 to 0.2 and so overlaps the blade, which starts at -0.02, as
        // if half sawn.
        pen.Paint(Logs).At(0f, 0.26f, -0.3f).Forward().Drum(0.07f, 0.5f, 6);
        var roof = pen.At(0f, 0.44f, 0f);
        roof.Paint(Color.Hex(0x7C8A80)).Mirrored().At(0.25f, 0f, 0f).Turned(roll: -12f).Box(0.56f, 0.025f, 1.22f);
        roof.Paint(Color.Hex(0x96A096)).At(0f, 0.07f, 0f).Box(0.06f, 0.02f, 1.22f);
    });

    /// <summary>A squat stone shrine with a stepped roof.</summary>
    public static Prop Shrine() => Props.Make(0.5f, pen =>
    {
        pen.Paint(Stone.Shaded(0.85f)).Mottled(0.08f).Block(0.8f, 0.28f, 0.8f, 0.03f);
        pen.Paint(Props.Glass.Shaded(0.5f)).At(0f, 0.02f, 0.401f).Forward().Panel(0.2f, 0.22f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier starts narrower than the top of the last: the first tapers from 0.8 to
            // 0.66 and the second starts at 0.6, leaving a ledge of 0.03 all round. Three tiers of
            // 0.12 on the base of 0.28 end at 0.64, where the finial stands.
            var width = 0.74f - tier * 0.2f;
            pen.Paint(Stone.Shaded(0.95f + tier * 0.08f)).Mottled(0.06f).At(0f, 0.28f + tier * 0.12f, 0f)
                .Taper(width + 0.06f, width + 0.06f, 0.12f, width - 0.08f, width - 0.08f);
        }
        pen.Paint(Stone.Shaded(1.25f)).At(0f, 0.64f, 0f).Cone(0.1f, 0.24f, 4);
        pen.Paint(Moss).Mottled(0.1f).At(-0.25f, 0.281f, 0.2f).Decal((-0.12f, -0.1f), (0f, 0.12f), (0.14f, -0.04f));
    }) with
    { Shade = 0.18f };

    /// <summary>A stepped pyramid with a stair up the face towards -z and a shrine on its top, about 3.6 across.</summary>
    public static Prop Pyramid() => Props.Make(1.8f, pen =>
    {
        // The stair and the shrine on top take their heights from these two, so the parts stay
        // matched when either changes. The widths and the stair's depth are set separately.
        const int Tiers = 4;
        const float Rise = 0.42f;
        for (var tier = 0; tier < Tiers; tier++)
        {
            // The tiers are 3.6, 2.82, 2.04 and 1.26 wide, which leaves a ledge of 0.39 on each
            // side.
            var width = 3.6f - tier * 0.78f;
            var stone = Stone.Shaded(0.86f + tier * 0.07f);
            pen.Paint(stone).Mottled(0.06f).At(0f, tier * Rise, 0f).Block(width, Rise, width, 0.04f);
            pen.Paint(stone.Shaded(1.12f)).At(0f, (tier + 1) * Rise, 0f).Panel(width - 0.12f, width - 0.12f);
            // Turning by 90 degrees a tier before moving out puts the moss at another corner each
            // time.
            pen.Paint(Moss.Shaded(0.8f + tier * 0.1f)).Mottled(0.1f).Turned(yaw: tier * 90f)
                .At(width * 0.3f, (tier + 1) * Rise + 0.005f, width * 0.36f)
                .Decal((-0.18f, -0.06f), (-0.05f, 0.08f), (0.16f, 0.05f), (0.1f, -0.07f));
        }

        // The stair runs up the middle of one face, a tread for each step.
        var stair = pen.At(0f, 0f, -1.8f);
        // Three steps to a tier: twelve steps of 0.14 add up to 1.68, the same as four tiers of
        // 0.42.
        for (var step = 0; step < Tiers * 3; step++)
        {
            stair.Paint(Stone.Shaded(step % 2 == 0 ? 0.72f : 0.82f))
                .At(0f, step * Rise / 3f, step * 0.13f + 0.06f).Block(0.7f, Rise / 3f, 0.13f);
        }
        pen.Paint(Stone.Shaded(0.6f)).Mirrored().At(0.4f, 0f, -1.2f).Turned(pitch: -57f).Box(0.1f, 0.08f, 1.95f);

        // The shrine is drawn from its own origin on the topmost surface, so its heights below
        // count from there.
        var top = pen.At(0f, Tiers * Rise, 0.1f);
        top.Paint(Stone.Shaded(0.8f)).Block(0.9f, 0.32f, 0.8f, 0.03f);
        top.Paint(Props.Glass.Shaded(0.5f)).At(0f, 0.02f, -0.401f).Forward().Panel(0.24f, 0.22f);
        top.Paint(Stone.Shaded(1.1f)).At(0f, 0.32f, 0f).Taper(1f, 0.9f, 0.16f, 0.6f, 0.5f);
        top.Paint(Stone.Shaded(1.25f)).At(0f, 0.48f, 0f).Cone(0.16f, 0.34f, 4);
        top.Paint(Moss).At(0.3f, 0.33f, 0.2f).Scaled(1f, 0.4f, 1f).Rock(0.16f, 4, 0.2f);
    }) with
    { Shade = 0.3f };

    /// <summary>A carved stone face, gazing up out of the undergrowth.</summary>
    public static Prop StoneHead(int seed) => Props.Make(0.3f, pen =>
    {
        // A pen with paint and mottling set, shared by the head and the block on its brow.
        var stone = pen.Paint(Stone.Shaded(0.82f)).Mottled(0.08f);
        stone.At(0f, -0.05f, 0f).Scaled(1f, 1.15f, 0.9f).Rock(0.26f, seed, 0.08f);
        stone.At(0f, 0.26f, -0.02f).Block(0.34f, 0.12f, 0.3f, 0.03f);
        pen.Paint(Stone.Shaded(0.55f)).Mirrored().At(0.08f, 0.14f, 0.22f).Box(0.08f, 0.04f, 0.02f);
        pen.Paint(Stone.Shaded(1.1f)).At(0f, 0.07f, 0.24f).Cone(0.045f, 0.08f, 4);
        pen.Paint(Moss).At(0.1f, 0.33f, 0.02f).Scaled(1f, 0.4f, 1f).Rock(0.1f, seed + 2, 0.2f);
    }) with
    { Shade = 0.14f };

    /// <summary>A broken column, fallen or standing.</summary>
    public static Prop Pillar(float height) => Props.Make(0.14f, pen =>
    {
        pen.Paint(Stone.Shaded(0.8f)).Block(0.2f, 0.05f, 0.2f);
        // The height is that of the shaft alone. The foot adds 0.05 and the cap 0.02, so a height
        // of 1 stands 1.07 tall.
        pen.Paint(Stone).Mottled(0.1f).At(0f, 0.05f, 0f).Drum(0.07f, height, 6);
        pen.Paint(Stone.Shaded(1.2f)).At(0f, 0.05f + height, 0f).Drum(0.075f, 0.02f, 6);
        pen.Paint(Moss).At(0.03f, 0.05f + height * 0.5f, 0.05f).Scaled(0.8f, 1.4f, 0.6f).Sphere(0.05f, 5);
    }) with
    { Shade = 0.06f };

    /// <summary>A bridge of planks slung between two pairs of posts, along z from its foot.</summary>
    public static Prop RopeBridge(float length) => Props.Make(0.16f, pen =>
    {
        const float Sag = 0.12f;
        // The cast rounds down, and the loop spreads the planks over the full length: a length of
        // 2 gives 22 planks, about 0.091 apart. Below 0.09 there are none, and only posts and
        // ropes are drawn.
        var planks = (int)(length / 0.09f);
        for (var i = 0; i < planks; i++)
        {
            var t = (i + 0.5f) / planks;
            // 4t(1 - t) is 0 at both ends and 1 in the middle, so the deck hangs in a parabola
            // from 0.12 down to 0. A larger Sag would take it below the bridge's foot.
            var y = 0.12f - Sag * 4f * t * (1f - t);
            // Shade and turn come from a hash of the plank's index, so the planks look uneven yet
            // come out the same each time.
            pen.Paint(Props.Timber.Shaded(0.95f + 0.2f * Noise.Hash(i, 3))).At(0f, y, t * length)
                .Turned(yaw: Noise.Hash(i, 9) * 8f - 4f).Box(0.22f, 0.015f, 0.06f);
        }
        foreach (var end in (ReadOnlySpan<float>)[0f, length])
            pen.Paint(Bark).Mirrored().At(0.13f, 0f, end).Block(0.035f, 0.26f, 0.035f);
        var side = pen.Mirrored();
        for (var i = 0; i < 8; i++)
        {
            var (a, b) = (i / 8f, (i + 1) / 8f);
            // The ropes follow the curve of the deck, 0.14 above it, in eight straight pieces. At
            // the ends they are at 0.26, the height of the posts, so they meet their tops.
            side.Paint(Thatch.Shaded(0.75f)).Tube(new(0.12f, 0.26f - Sag * 4f * a * (1f - a), a * length),
                new(0.12f, 0.26f - Sag * 4f * b * (1f - b), b * length), 0.01f, sides: 3);
        }
    }) with
    { Shade = 0f };

    /// <summary>A fuel tank lying on cradles.</summary>
    public static Prop Tank(Color paint) => Props.Make(0.3f, pen =>
    {
        pen.Paint(Props.Concrete.Shaded(0.8f)).Mirrored().At(0f, 0f, 0.22f).Block(0.32f, 0.08f, 0.08f);
        // Starting at -0.36 centres the drum's length of 0.72. Its underside is at 0.04, so it
        // rests a little way into the concrete, which is 0.08 high.
        pen.Paint(paint).At(0f, 0.19f, -0.36f).Forward().Drum(0.15f, 0.72f, 8, 0.03f);
        pen.Paint(paint.Shaded(1.3f)).At(0f, 0.345f, 0f).Block(0.05f, 0.03f, 0.5f);
    }) with
    { Shade = 0.1f };

    /// <summary>
    /// A fall of water from a stream on the heights, <paramref name="drop"/> above its foot, which stands in the pool.
    /// It faces -z: the stream runs in from +z.
    /// </summary>
    public static Prop Falls(float width, float drop, Color water) => Props.Make(width / 2f, pen =>
    {
        var (foam, spray) = (Color.Hex(0xEEF3EA), Color.Hex(0xD2E2DA));
        // The lip of the fall: the cascade leans back by 0.9 of its drop, so the stream starts
        // that far behind the foot and runs on towards +z.
        var stream = pen.At(0f, drop + 0.02f, drop * 0.9f);
        stream.Paint(water).At(0f, 0f, 1.3f).Panel(width * 0.8f, 2.6f);
        // Four pale streaks, centred at 0.08 and 0.24 of the width to either side, and just above
        // the water so that they show.
        stream.Paint(water.Shaded(1.6f)).Row(4, x: width * 0.16f).At(-width * 0.24f, 0.004f, 1.2f).Panel(0.025f, 2.2f);

        // The sheet breaks over three ledges, lighter where it is thin.
        for (var step = 0; step < 3; step++)
        {
            var (top, bottom) = (drop * (1f - step / 3f), drop * (1f - (step + 1) / 3f));
            // Each sheet ends 0.08 in front of where the next begins, which forms the ledge. With
            // a drop of 3 the first runs from z = 2.7 to 1.72 and the second starts at 1.8.
            var (back, front) = (drop * 0.9f * (1f - step / 3f), drop * 0.9f * (1f - (step + 1) / 3f) - 0.08f);
            var sheet = pen.Paint(step % 2 == 0 ? spray : foam).Mottled(0.1f)
                .Fading(water.Shaded(1.5f), new(0f, top, 0f), new(0f, bottom, 0f));
            // The sheets narrow on the way down, from 0.4 to 0.32 of the width to either side,
            // while each one flares by a tenth towards its own foot.
            var half = width * (0.4f - step * 0.04f);
            sheet.Quad(new(-half, top, back), new(half, top, back), new(half * 1.1f, bottom, front),
                new(-half * 1.1f, bottom, front));
            // A lump of foam covers the break between two sheets; the step serves as its seed, so
            // the three differ.
            pen.Paint(foam).At(0f, bottom, front + 0.02f).Scaled(1.1f, 0.35f, 0.5f).Rock(half * 0.9f, step, 0.3f);
        }
        pen.Paint(foam).Mottled(0.12f).At(0f, -0.02f, -0.2f).Scaled(1.2f, 0.16f, 0.8f).Rock(width * 0.55f, 7, 0.35f);
        pen.Paint(spray).Mottled(0.1f).Mirrored().At(width * 0.45f, -0.03f, -0.5f).Scaled(1f, 0.12f, 0.8f)
            .Rock(width * 0.3f, 8, 0.4f);
    }) with
    { Shade = 0f };

    /// <summary>
    /// Sets the paint for the crowns of both trees, fading between a dark and a warmer, lighter
    /// green over heights 0.1 to 0.7. Callers move the pen only afterwards, so the heights count
    /// from the foot of the tree and not from the crown.
    /// </summary>
    private static MeshBuilder Leaves(MeshBuilder pen, Color leaves) => pen
        .Paint(leaves.Shaded(0.62f)).Mottled(0.07f)
        .Fading(leaves * new Color(1.3f, 1.25f, 1.05f), Vector3.UnitY * 0.1f, Vector3.UnitY * 0.7f);
}
