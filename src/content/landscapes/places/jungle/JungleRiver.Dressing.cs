/*
 * Sets scenery on the shaped jungle land: buildings, boats, ruins, waterfalls, roads and plants.
 * Dress is the entry point; it works through the hand-placed areas in order of rising z, then
 * draws tracks at the terrain's sites, and scatters vegetation last. The methods work by adding to
 * the Dressing they are handed. They share the prop arrays here and the Temple, Camp, Post and
 * Plinths positions that the Shape methods also use, so moving one of those moves land and scenery
 * together. Points written as bare number pairs are map coordinates and do not follow a moved
 * frame.
 */
namespace Virida.Content;

public sealed partial class JungleRiver
{
    private static readonly Color Dirt = Color.Hex(0x8A7350);
    /// <summary>
    /// Must stay above Truck, which reads it: static field initialisers run in textual order, so
    /// declared below it this colour would still be unset when the truck is built.
    /// </summary>
    private static readonly Color Khaki = Color.Hex(0x7A7A58);

    /// <summary>
    /// DressTemple takes Crowns[3], so this list has to go on yielding at least four props.
    /// </summary>
    private static readonly Prop[] Crowns =
        Props.Varied(JungleProps.Canopy, 0x2E6B3A, 0x3D7A36, 0x265E3C, 0x4A7F34, 0x336E44);
    private static readonly Prop[] Giants = Props.Varied(JungleProps.Emergent, 0x3F8238, 0x5A8A36, 0x2F7446);
    private static readonly Prop[] Ferns = Props.Varied(JungleProps.Fern, 0x4E8A36, 0x3F7A3A, 0x6A9440);
    private static readonly Prop[] Canes = Props.Varied(JungleProps.Bamboo, 0x8FA452, 0x7A9A48);
    private static readonly Prop[] Reeds = Props.Varied(Props.Tuft, 0x8A9A50, 0x6E8A42);
    private static readonly Prop[] Palms = Props.Varied(Props.Palm, 0x3E7A36, 0x2F6E3E);
    private static readonly Prop[] Stones = Props.Varied(Props.Boulder, 0x7E8070, 0x8C8A78, 0x6F7464);
    private static readonly Prop[] Snags = Props.Varied(Props.DeadTree, 0x8A7A62, 0x6E5E4A);
    /// <summary>
    /// DressVillage takes Houses[2] by index, so dropping a colour here can push that lookup out of
    /// range.
    /// </summary>
    private static readonly Prop[] Houses = Props.Varied(JungleProps.StiltHouse, 0xA08A5C, 0x8E8458, 0xAE9868);
    private static readonly Prop[] Dugouts = Props.Varied(JungleProps.Dugout, 0x8A6A48, 0x6E5A44);
    private static readonly Prop[] Heads = [JungleProps.StoneHead(1), JungleProps.StoneHead(2)];
    /// <summary>
    /// The order matters: Row is given the whole array, but the plinths take index 1 (0.5) and
    /// index 2 (0.18) directly.
    /// </summary>
    private static readonly Prop[] Columns = [JungleProps.Pillar(0.3f), JungleProps.Pillar(0.5f), JungleProps.Pillar(0.18f)];
    private static readonly Prop FuelTank = JungleProps.Tank(Color.Hex(0x8C917A));
    private static readonly Prop Truck = Props.Truck(Khaki);

    /// <summary>
    /// Needs terrain that is already shaped, because DressTracks reads dressing.Terrain.Sites.
    /// </summary>
    protected internal override void Dress(Dressing dressing)
    {
        DressVillage(dressing);
        DressCamp(dressing);
        DressTemple(dressing);
        DressPost(dressing);
        DressFalls(dressing);
        DressTracks(dressing);
        Overgrow(dressing);
    }

    // Wherever something drives, a rutted track of red earth comes out of the trees and goes back into them.
    private static void DressTracks(Dressing dressing)
    {
        // A track needs a first and a last knot to run between, so sites with a single knot are
        // passed over, as are those afloat.
        foreach (var site in dressing.Terrain.Sites.Where(site => !site.IsAfloat && site.Area.Knots.Count > 1))
        {
            var knots = site.Area.Knots;
            var (first, last) = (knots[0], knots[^1]);
            // The sign of the summed x values tells which side of the river's x = 0 axis the site
            // lies on, and so which way the trees are. Ends at x = 4.4 and 3.6 give +1, so both
            // tails swing 2.4 further right; a sum of exactly zero would leave the tails with no
            // sideways swing.
            var side = MathF.Sign(first.X + last.X);
            (float, float)[] way =
            [
                (first.X + side * 2.4f, first.Y - 1.6f), (first.X, first.Y),
                .. knots.Skip(1).Select(knot => (knot.X, knot.Y)), (last.X + side * 2.4f, last.Y + 1.6f),
            ];
            // Each point gets radius 0.3 here. Two knots make a way of four points: a tail in, the
            // two knots, and a tail out.
            dressing.Road(Region.Blob([.. way.Select(point => (point.Item1, point.Item2, 0.3f))]), Laterite.Shaded(1.05f));
            // Ruts go on after the track and inside it: an offset of 0.13 plus a radius of 0.035
            // reaches 0.165 from the centre, well short of the track's 0.3.
            foreach (var rut in (ReadOnlySpan<float>)[-0.13f, 0.13f])
            {
                dressing.Road(Region.Blob([.. way.Select(point => (point.Item1 + rut, point.Item2, 0.035f))]),
                    Laterite.Shaded(0.78f));
            }
        }
    }

    private static void DressVillage(Dressing dressing)
    {
        // The village is laid out in map coordinates, on the floodplain ShapeHills carves along
        // the left bank from about z = 4 to 22. Shifting that carve or the river means shifting
        // these rows by hand.
        dressing.Row(Houses, (-3.6f, 5f), (-3.9f, 10f), 3, yaw: 80f);
        dressing.Row(Houses, (-3.7f, 13f), (-3.3f, 19f), 3, yaw: 95f);
        dressing.Place(Houses[1], (-5f, 8.2f), yaw: 10f);
        dressing.Place(Houses[2], (-5.1f, 15.6f), yaw: -15f);
        dressing.Place(Props.Jetty(1.3f, 0.24f), (-3.3f, 11.6f), yaw: 80f);
        dressing.Place(Props.Jetty(1f, 0.24f), (-3f, 17f), yaw: 100f);
        dressing.Row(Dugouts, (-2.2f, 11f), (-2.2f, 12.4f), 3, yaw: 0f);
        dressing.Place(Dugouts[1], (-1.6f, 17.6f), yaw: 70f);
        dressing.Place(Dugouts[0], (1.3f, 2f), yaw: 20f);
        dressing.Road(Region.Blob((-4.8f, 3f, 0.1f), (-4.5f, 9f, 0.1f), (-4.6f, 14f, 0.1f), (-4.1f, 21f, 0.1f)), Dirt);
        dressing.Pave(Region.Box(-5.2f, 11.8f, 1.2f, 1.6f, 10f), Color.Hex(0x7A8A3E), 0.12f, 2f, 0.25f);
        // Both dead trees stand on sandbars raised in ShapeRiver. The first bar runs from (1.8, 4)
        // to (2.3, 8), so at z = 6.4 its centre line is at x = 2.1; the second passes x = -1.3
        // near z = 27.6.
        dressing.Place(Snags[0], (2.1f, 6.4f), yaw: 40f);
        dressing.Place(Snags[1], (-1.3f, 27.6f), yaw: 130f);
    }

    private static void DressCamp(Dressing dressing)
    {
        dressing.Pave(Camp.Box(0.3f, 0f, 1.8f, 6f), Dirt, 0.5f, 0.5f, 0.08f);
        dressing.Place(JungleProps.Sawmill(), Camp.At(0.6f, 1.6f), Camp.Yaw);
        dressing.Row([JungleProps.LogPile(3), JungleProps.LogPile(2)], Camp.At(-0.1f, -2.6f), Camp.At(-0.1f, -0.4f), 3,
            yaw: 0f);
        dressing.Place(JungleProps.LogPile(2), Camp.At(0.9f, -1.6f), Camp.Yaw + 90f);
        dressing.Place(Truck, Camp.At(0.8f, -0.2f), Camp.Yaw + 30f);
        dressing.Place(Props.Mast(1f), Camp.At(1f, 3.1f));
        // Starts in the camp's turned frame but ends at a fixed map point, so moving Camp
        // stretches this road instead of carrying it along.
        dressing.Road(Region.Line(0.14f, Camp.At(0.4f, -3.2f), Camp.At(1.6f, -5.4f), (6f, 34f)), Dirt);
        dressing.Row([JungleProps.LogPile(1)], (2.4f, 37f), (2.1f, 39.5f), 3, yaw: 0f);
        // The river is carved about 2.6 wide at this z, so the 4.4 length leaves some to spare for
        // the banks.
        dressing.Place(JungleProps.RopeBridge(4.4f), (-2.9f, 54.2f), yaw: 88f, lift: 0.05f);
    }

    private static void DressTemple(Dressing dressing)
    {
        // Offsets on the temple have to stay on the deck from ShapeTemple, 4.6 by 6.4 about local
        // (0, -0.4). That is x within 2.3 either way and z from -3.6 to 2.8, which puts the
        // columns at z = -3.3 just inside its front edge.
        dressing.Place(JungleProps.Pyramid(), Temple.At(0f, 0.9f));
        dressing.Row(Columns, Temple.At(-2f, -3.3f), Temple.At(2f, -3.3f), 5, yaw: 0f);
        dressing.Place(Heads[0], Temple.At(-1.7f, -2.4f), yaw: 180f);
        dressing.Place(Heads[1], Temple.At(1.7f, -2.4f), yaw: 180f);
        dressing.Place(Crowns[0], Temple.At(-2f, 2.4f), scale: 0.9f);
        dressing.Place(Crowns[3], Temple.At(2f, 2.5f), scale: 0.8f);
        dressing.Place(Heads[1], (-3.9f, 66.2f), yaw: 160f, scale: 1.3f);
        // The plinth decks are turned 45 degrees, so their corners point along x. A column 1.05 to
        // either side stands towards a corner and leaves the middle free.
        foreach (var (x, z) in Plinths)
        {
            dressing.Place(Columns[1], (x - 1.05f, z));
            dressing.Place(Columns[2], (x + 1.05f, z));
        }
        dressing.Place(Heads[0], (3.9f, 90f), yaw: 200f, scale: 1.2f);
        dressing.Row(Columns, (-4f, 61f), (-3.4f, 70f), 5, yaw: 0f);
        dressing.Place(JungleProps.Shrine(), (-4.3f, 68.6f), yaw: 15f, scale: 0.8f);
    }

    private static void DressPost(Dressing dressing)
    {
        // Local x falls into strips, with the river on the negative side: boats near -2.2, tanks
        // and crates near -1 on the timber deck from ShapePost, walls at 0.05, and the paved yard
        // beyond.
        dressing.Row([FuelTank], Post.At(-1f, -3.2f), Post.At(-1f, -1f), 3, yaw: 0f);
        dressing.Row([Props.Trawler(Color.Hex(0x5A6650))], Post.At(-2.2f, 0.8f), Post.At(-2.1f, 3.4f), 2, yaw: 0f);
        dressing.Pave(Post.Box(1f, 0.2f, 2f, 7f), Dirt.Shaded(0.9f), 0.7f, 0.7f, 0.1f);
        dressing.Pave(Post.Box(0.9f, 2.2f, 1.3f, 1.3f), Props.Concrete.Shaded(0.8f));
        dressing.Place(Props.Wall(Khaki.Shaded(1.2f), 2.4f, 0.12f), Post.At(0.05f, -1.6f), Post.Yaw);
        dressing.Place(Props.Wall(Khaki.Shaded(1.2f), 1.6f, 0.12f), Post.At(0.05f, 1.9f), Post.Yaw);
        dressing.Place(Props.Crates(Props.Timber), Post.At(-1.1f, 1.4f));
        dressing.Place(Props.Crates(Khaki), Post.At(-1.2f, -0.2f), yaw: 30f);
        dressing.Row([Props.Building(Khaki, 0.8f, 0.55f, 1)], Post.At(1.6f, -2.6f), Post.At(1.6f, 0f), 3);
        dressing.Place(Props.Pad(0.6f), Post.At(0.9f, 2.2f));
        dressing.Place(Props.Mast(1.4f), Post.At(0.3f, -3.2f));
        dressing.Live(LiveScenery.Radar, Post.At(2.2f, 2.6f), 0.35f);
        dressing.Row([Truck], Post.At(0.3f, 0.2f), Post.At(0.3f, 1.2f), 2, yaw: 0f);
        // The last point is a map coordinate, so it stays at (6, 118) if Post moves.
        dressing.Road(Region.Line(0.18f, Post.At(1f, 3.5f), Post.At(1.6f, 7f), (6f, 118f)), Props.Concrete.Shaded(0.7f));
    }

    private static void DressFalls(Dressing dressing)
    {
        // Both falls hang in front of the rock wall in ShapeFalls, whose knots lie near z = 161 to
        // 162 with radii of about 3. Move the wall and these must follow by hand.
        dressing.Place(JungleProps.Falls(1.7f, 2.3f, Color.Hex(0x3E5A4A)), (-2.4f, 157.2f), yaw: 4f);
        dressing.Place(JungleProps.Falls(1.1f, 2.3f, Color.Hex(0x3E5A4A)), (3.1f, 157.4f), yaw: -8f, scale: 0.9f);
        dressing.Place(Props.Crag(Mossrock, 3), (-2.6f, 146f), scale: 1.2f);
        dressing.Place(Props.Crag(Mossrock, 4), (3.4f, 152f), yaw: 90f);
    }

    private static void Overgrow(Dressing dressing)
    {
        // The two numbers after the props are an elevation band, matched to the layers in Strata:
        // stones lowest, reeds up to 0.95, then palms, crowns, canes and ferns on the first
        // terrace, which tops out at 2.
        dressing.Strew(new Scatter(Reeds, 0.25f, 0.95f) { Spacing = 0.22f, Cover = 0.5f, ClumpSize = 0.9f, Scale = (1.4f, 2.2f) });
        dressing.Strew(new Scatter(Stones, -0.3f, 0.25f) { Spacing = 0.4f, Cover = 0.14f, ClumpSize = 1f });
        dressing.Strew(new Scatter(Palms, 0.9f, 2f) { Spacing = 0.55f, Cover = 0.4f, ClumpSize = 1.4f });
        dressing.Strew(new Scatter(Crowns, 1.2f, 2f) { Spacing = 0.6f, Cover = 0.35f, ClumpSize = 1.6f });
        dressing.Strew(new Scatter(Canes, 1f, 2f) { Spacing = 0.5f, Cover = 0.3f, ClumpSize = 1.2f });
        dressing.Strew(new Scatter(Ferns, 1f, 2.1f) { Spacing = 0.3f, Cover = 0.35f, ClumpSize = 0.8f });
        // The upper forest starts at about 2.62, where the second terrace begins. Nothing is
        // strewn between 2.1 and 2.62, which keeps the red earth bank bare.
        dressing.Strew(new Scatter(Giants, 2.7f, 9f) { Spacing = 1.1f, Cover = 0.3f, ClumpSize = 1.2f, Scale = (0.9f, 1.3f) });
        dressing.Strew(new Scatter(Crowns, 2.62f, 9f) { Spacing = 0.58f, Cover = 0.8f, ClumpSize = 2f, Scale = (0.9f, 1.35f) });
        dressing.Strew(new Scatter(Ferns, 2.62f, 9f) { Spacing = 0.4f, Cover = 0.3f, ClumpSize = 0.8f });
    }
}
