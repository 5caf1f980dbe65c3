/*
 * Sets out an ironworks along the way, one method to a stretch, with z rising from the heaps at -8
 * through yard, mill, furnaces and basin to the towers near 218. Positions are mostly literal (x,
 * z) pairs, so wagons, tracks, slabs and sheds that belong together are tied by matching numbers
 * alone and must be moved together. Static props are shared between the stretches, and Lay turns a
 * pair of points into track. Litter comes last and strews over the whole, on top of the slag that
 * three of the stretches strew for themselves.
 */
namespace Virida.Content;

public sealed partial class Foundry
{
    private static readonly Color Concrete = Props.Concrete.Shaded(0.72f);

    private static readonly Prop[] SlagPiles = [.. Enumerable.Range(0, 4).Select(FoundryProps.SlagPile)];
    private static readonly Prop[] Coils = [.. Enumerable.Range(0, 3).Select(FoundryProps.Coils)];
    private static readonly Prop[] Hoppers = Props.Varied(FoundryProps.Hopper, 0x2C2A2B, 0x7A4A36, 0x5A5652);
    /// <summary>
    /// Used by index, 0 and 1, in DressYard and DressBasin, so changing the order swaps the
    /// stockpiles there.
    /// </summary>
    private static readonly Prop[] Ores =
        [FoundryProps.Stockpile(Color.Hex(0x7A4334), 2), FoundryProps.Stockpile(Color.Hex(0x2A2829), 5)];
    private static readonly Prop Torpedo = FoundryProps.TorpedoCar();
    private static readonly Prop Stove = FoundryProps.Stove();
    private static readonly Prop Crane = FoundryProps.GantryCrane(1.6f);
    /// <summary>
    /// Both the length Track is built with and the step Lay moves by. Sharing it keeps the pieces
    /// end to end; a different value also changes how much of each run is left bare.
    /// </summary>
    private const float TrackLength = 4f;

    private static readonly Prop Track = FoundryProps.Track(TrackLength);
    private static readonly Prop Rack = FoundryProps.PipeRack(5f);
    private static readonly Prop[] Scrub = Props.Varied(Props.Bush, 0x4F5A3C, 0x5C6044);
    private static readonly Prop[] DeadTrees = Props.Varied(Props.DeadTree, 0x4A4038, 0x3C3632);

    protected internal override void Dress(Dressing dressing)
    {
        DressHeaps(dressing);
        DressYard(dressing);
        DressMill(dressing);
        DressFurnaces(dressing);
        DressBasin(dressing);
        DressTowers(dressing);
        // Stays last because it is meant for ground the works have left free, so they have to be
        // standing first.
        Litter(dressing);
    }

    private static void DressHeaps(Dressing dressing)
    {
        Lay(dressing, (2.6f, -8f), (2.6f, 8f));
        Lay(dressing, (3.4f, 14f), (3.4f, 26f));
        // The wagons know nothing of the track: they stand on it because x is the same and their z
        // range lies within the one given to Lay. The other rows of wagons rely on this too.
        dressing.Row([Torpedo], (2.6f, -2f), (2.6f, 1.4f), 3);
        dressing.Row([Torpedo], (3.4f, 18f), (3.4f, 20.5f), 3);
        dressing.Place(Rack, (-2.6f, -2f));
        dressing.Place(Rack, (-2.6f, 3f));
        // Limited to this method's own stretch of z, so the yard after it gets no slag from here.
        dressing.Strew(new Scatter(SlagPiles, 0.65f, 2.4f)
        {
            Spacing = 0.6f,
            Cover = 0.3f,
            ClumpSize = 1.4f,
            Scale = (0.9f, 1.8f),
        }, Region.Stretch(-8f, 26f));
        dressing.Place(Crane, (-0.6f, 11.8f), yaw: 12f, scale: 1.1f);
        dressing.Place(FoundryProps.Conveyor(5f), (-4.4f, 18f), yaw: 70f);
        dressing.Live(FoundryScenery.Chimney, (5.2f, 24f), 0.3f);
    }

    private static void DressYard(Dressing dressing)
    {
        // Sidings fan out over the bench, with wagons standing on them.
        foreach (var x in (ReadOnlySpan<float>)[-6.8f, -6.1f, -5.4f, -4.7f])
        {
            // A run of 26 holds six whole lengths of 4, so the rails end at z 54, not 56.
            Lay(dressing, (x, 30f), (x, 56f));
            // Both ends shift with x, so each siding's wagons start further along than the last:
            // from 36.4 to 44.5 at x -6.8, and from 40.6 to 49.5 at x -4.7. All stay short of the
            // rails' end at 54.
            dressing.Row(Hoppers, (x, 36f + (x + 7f) * 2f), (x, 44f + (x + 7f) * 2.4f), 5, yaw: 0f);
        }
        dressing.Place(Props.Building(Color.Hex(0x6E5848), 0.7f, 0.5f, 2, lit: 0.5f), (-4.4f, 31f), yaw: 90f);
        Lay(dressing, (0.5f, 26f), (0.5f, 58f));
        Lay(dressing, (-1.3f, 26f), (-1.3f, 58f));
        dressing.Row([Torpedo], (0.5f, 46f), (0.5f, 49f), 3);
        // Two groups on one track, leaving z 35 to 51 open between them, around the crane at 40
        // and beside the torpedo cars on the next track.
        dressing.Row(Hoppers, (-1.3f, 30f), (-1.3f, 35f), 9, yaw: 0f);
        dressing.Row(Hoppers, (-1.3f, 51f), (-1.3f, 55f), 7, yaw: 0f);
        dressing.Place(Crane, (-0.4f, 40f), yaw: 90f, scale: 1.6f);
        dressing.Place(Ores[1], (3f, 29f), yaw: -3f, scale: 0.8f);
        dressing.Place(Ores[0], (3.2f, 54f), yaw: 6f, scale: 0.8f);
        dressing.Place(Ores[0], (5.6f, 34f), yaw: 4f);
        dressing.Place(Ores[1], (6.8f, 42f), yaw: -6f, scale: 1.1f);
        dressing.Place(Ores[0], (5.4f, 49f), yaw: 8f, scale: 0.9f);
        dressing.Place(Crane, (6f, 39f), yaw: 90f, scale: 1.5f);
        dressing.Place(FoundryProps.Conveyor(6f), (4f, 45f), yaw: 160f);
    }

    private static void DressMill(Dressing dressing)
    {
        // The greatest furnace stands out on the floor between the mill's two fences, where every pilot passes it.
        dressing.Live(FoundryScenery.BlastFurnace, GreatFurnace, 1.2f, yaw: -90f, scale: 2f);
        // Placed from GreatFurnace, so the slab follows when the furnace moves.
        dressing.Pave(Region.Box(GreatFurnace.X - 0.3f, GreatFurnace.Z, 3.4f, 4f), Concrete, 0.5f, 0.5f, 0.08f);
        // Reaches from z 61 to 91 and from x 3.6 to 7.2, which takes in the centres of all four
        // sheds and both chimneys. A shed added beyond that needs a longer slab.
        dressing.Pave(Region.Box(5.4f, 76f, 3.6f, 30f), Concrete);
        foreach (var (x, z, length) in (ReadOnlySpan<(float, float, float)>)
            [(4.6f, 66f, 5.5f), (5.9f, 74f, 7f), (4.6f, 82.5f, 6f), (6f, 88f, 3.4f)])
        {
            dressing.Place(FoundryProps.MillShed(length, Color.Hex(0x5E6A70)), (x, z));
        }
        dressing.Live(FoundryScenery.Chimney, (3.8f, 71f), 0.3f);
        dressing.Live(FoundryScenery.Chimney, (3.9f, 86.5f), 0.3f);
        dressing.Row(Coils, (3.8f, 60f), (3.8f, 63f), 4);
        dressing.Row(Coils, (7.2f, 79f), (7.2f, 82f), 3);
        dressing.Place(FoundryProps.Conveyor(7f), (-1.2f, 70f), yaw: -78f);
        dressing.Road(Region.Line(0.16f, (-0.6f, 60f), (-0.3f, 76f), (-0.2f, 85f)), Color.Hex(0x5A5550),
            Props.Plaster.Shaded(0.7f));
        dressing.Row(Coils, (1.6f, 62f), (1.6f, 66f), 6);
        dressing.Place(FoundryProps.RollerTable(5f), (1.6f, 72f));
        dressing.Place(FoundryProps.RollerTable(4f), (2.1f, 79.5f));
        dressing.Row(Coils, (-2.2f, 83f), (-2.2f, 86f), 4);
        dressing.Place(Rack, (2.8f, 70f));
        dressing.Place(Rack, (2.8f, 76f));
        dressing.Place(Rack, (2.8f, 82f));
        Lay(dressing, (-2.8f, 60f), (-2.8f, 80f));
        dressing.Row(Hoppers, (-2.8f, 71f), (-2.8f, 74f), 6, yaw: 0f);
        // Begins where the yard's through tracks end, at 58, and stops at 92, short of the furnace
        // stretch, whose own strewing starts at 96.
        dressing.Strew(new Scatter(SlagPiles, 3f, 9f) { Spacing = 0.6f, Cover = 0.4f, ClumpSize = 1.4f },
            Region.Stretch(58f, 92f));
    }

    private static void DressFurnaces(Dressing dressing)
    {
        // The landmark: three furnaces along the bench, each with its row of stoves and its casting channel.
        dressing.Pave(Region.Box(-5f, 111f, 3.8f, 28f), Concrete.Shaded(0.85f));
        // The slab above spans z 97 to 125 and the stoves reach 1.5 to either side, so a furnace
        // has to lie between 98.5 and 123.5 to keep its stoves on it. Two furnaces less than 3
        // apart would have their stove rows overlap.
        foreach (var z in Furnaces)
        {
            // At x -3.2 the centre is just inside the slab's edge at -3.1, with the stoves behind
            // it at -5.3.
            dressing.Live(FoundryScenery.BlastFurnace, (-3.2f, z), 1f, yaw: -90f, scale: 1.55f);
            dressing.Row([Stove], (-5.3f, z - 1.5f), (-5.3f, z + 1.5f), 4, scale: 1.2f);
        }
        dressing.Place(FoundryProps.Conveyor(6f), (-5.6f, 95f), yaw: 90f);
        dressing.Row([Torpedo], (3.4f, 104f), (3.4f, 107f), 3);
        // A run of 28 is exactly seven lengths, so this track reaches its end point with nothing
        // left over.
        Lay(dressing, (3.4f, 96f), (3.4f, 124f));
        Lay(dressing, (-2.6f, 102f), (-2.6f, 109f));
        dressing.Row([Torpedo], (-2.6f, 105f), (-2.6f, 107f), 2);
        dressing.Place(Crane, (0.4f, 115f), yaw: 90f, scale: 1.7f);
        dressing.Strew(new Scatter(SlagPiles, 0.65f, 2.4f) { Spacing = 0.55f, Cover = 0.2f, ClumpSize = 1f },
            Region.Stretch(96f, 124f));
    }

    private static void DressBasin(Dressing dressing)
    {
        dressing.Place(Crane, (-0.5f, 126f), yaw: 90f, scale: 2f);
        dressing.Place(Crane, (0.3f, 136.5f), yaw: 80f, scale: 1.8f);
        // Spans z 137 to 155 around the sheds below, whose middle one shares its centre at 146.
        // The others stand 7 away, 2 in from the ends.
        dressing.Pave(Region.Box(6f, 146f, 2.8f, 18f), Concrete);
        foreach (var z in (ReadOnlySpan<float>)[139f, 146f, 153f])
            dressing.Place(FoundryProps.MillShed(5f, Color.Hex(0x6E5C50)), (6.2f, z), yaw: 90f);
        dressing.Row(Coils, (4.6f, 150f), (4.6f, 154f), 5);
        dressing.Place(Ores[1], (-6.4f, 142f), yaw: 20f, scale: 1.2f);
        dressing.Place(FoundryProps.Conveyor(6f), (-4.4f, 147f), yaw: 30f);
        dressing.Live(FoundryScenery.Chimney, (-4.6f, 155f), 0.3f);
    }

    private static void DressTowers(Dressing dressing)
    {
        dressing.Live(FoundryScenery.CoolingTower, (-4.6f, 170f), 1f, scale: 1.1f);
        dressing.Live(FoundryScenery.CoolingTower, (-5.2f, 183f), 1f, scale: 1.25f);
        dressing.Live(FoundryScenery.CoolingTower, (5f, 176f), 1f, scale: 1.2f);
        // This tower and the next are plain placed props, sized through the builder's argument,
        // where the three before are live scenery sized by scale.
        dressing.Place(FoundryProps.CoolingTower(0.8f), (5.4f, 190f));
        dressing.Place(FoundryProps.CoolingTower(0.9f), (-5.6f, 200f));
        dressing.Place(Rack, (-2.9f, 166f));
        dressing.Place(Rack, (3.1f, 168f));
        dressing.Place(Rack, (3.1f, 184f));
        dressing.Place(FoundryProps.BlastFurnace(), (6.4f, 204f), yaw: 90f, scale: 1.1f);
        dressing.Place(Crane, (-4.5f, 196f), yaw: 90f, scale: 1.2f);
        dressing.Place(Crane, (4.6f, 212f), yaw: 90f, scale: 1.2f);
        Lay(dressing, (-3.2f, 172f), (-3.2f, 182f));
        // The run of 10 above gives two lengths, so the rails stop at z 180, and the last wagon at
        // 179 is still on them.
        dressing.Row(Hoppers, (-3.2f, 174f), (-3.2f, 179f), 6, yaw: 0f);
        // This pair runs 32, eight whole lengths, at the same distance to either side of the
        // middle.
        Lay(dressing, (-2.3f, 186f), (-2.3f, 218f));
        Lay(dressing, (2.3f, 186f), (2.3f, 218f));
        dressing.Row([Torpedo], (-2.3f, 188f), (-2.3f, 191f), 3);
        dressing.Row(Coils, (3.4f, 186f), (3.4f, 189f), 4);
    }

    // Straight track from one point towards another, in whole lengths end to end.
    private static void Lay(Dressing dressing, (float X, float Z) from, (float X, float Z) to)
    {
        // Vector2 has no Z, so its Y holds the distance along z here and in the steps below.
        var run = new Vector2(to.X - from.X, to.Z - from.Z);
        var step = Vector2.Normalize(run) * TrackLength;
        // Yaw 0 points along z, so x comes first in Atan2: a run straight up z gives 0, one
        // towards positive x gives 90.
        var yaw = MathF.Atan2(run.X, run.Y) * 180f / MathF.PI;
        // The cast drops any remainder, and the half step puts each piece's middle in its slot:
        // from -8 to 8 gives four pieces, at -6, -2, 2 and 6. A run shorter than 4 lays nothing,
        // and neither does one of zero length, whose normalised step is not a number but is never
        // used.
        for (var i = 0; i < (int)(run.Length() / TrackLength); i++)
            dressing.Place(Track, (from.X + step.X * (i + 0.5f), from.Z + step.Y * (i + 0.5f)), yaw);
    }

    /// <summary>Slag, scrub and dead trees wherever the works have left ground free.</summary>
    private static void Litter(Dressing dressing)
    {
        // None of these four scatters names a region, so they are not held to a stretch as the
        // earlier ones are. Where those strewed slag, z -8 to 26, 58 to 92 and 96 to 124, this
        // comes in addition.
        dressing.Strew(new Scatter(SlagPiles, 5.2f, 9f)
        {
            Spacing = 0.6f,
            Cover = 0.38f,
            ClumpSize = 1.6f,
            Scale = (0.9f, 1.7f),
        });
        dressing.Strew(new Scatter(SlagPiles, 0.6f, 1.4f) { Spacing = 0.6f, Cover = 0.18f, ClumpSize = 1f });
        dressing.Strew(new Scatter(Scrub, 2.9f, 4.6f) { Spacing = 0.4f, Cover = 0.22f, ClumpSize = 1.2f });
        // Has the lowest Cover of the four, 0.08 against 0.22 for the scrub, over nearly the same
        // bounds, which keeps dead trees the exception among the bushes.
        dressing.Strew(new Scatter(DeadTrees, 3f, 5f) { Spacing = 0.6f, Cover = 0.08f, ClumpSize = 1f });
    }
}
