/*
 * Sets the buildings, boats, smoke and storm on the land through one shared pen, and remembers the
 * ground they take. Build goes first, placing things through Site, which finds the height and
 * records a circle in canvas units. IsFree then tells the ground's model where plants may grow, so
 * asking before Build would find all of it free. A single seeded random source runs through the
 * whole of Build, so a draw added or moved changes what is built after it.
 */
namespace Virida.Content;

/// <summary>What is built on the map, and the weather over it.</summary>
internal sealed class MapLandmarks(MeshBuilder pen)
{
    private static readonly Color Iron = Color.Hex(0x4A4A58);
    private static readonly Color Ember = Color.Hex(0xFF7A28);

    private readonly RandomSource random = new(5);
    /// <summary>
    /// Circles in canvas units. Those with a radius of 0, as under boats, smoke and the storm, keep
    /// practically nothing clear.
    /// </summary>
    private readonly List<(Vector2 Place, float Radius)> taken = [];

    public void Build()
    {
        Islands();
        // The quay is set at sea level whatever the land's height, because its deck and the ship
        // beside it are measured from the water.
        Harbour(Site(-280, -200, room: 130f, height: 0f));
        Foundry(Site(190, 0, room: 115f));
        City(500, -240);
        // This is the heart of the province with the volcano, so the smoke starts above its
        // crater.
        Smoke(Site(540, 270).At(0f, 1.6f, 0f).Scaled(1.5f), Color.Hex(0x6E6670));
        Storm(Site(950, -170, height: 2f));
        Citadel(Site(1140, 250, room: 125f).Scaled(1.15f));
        foreach (var (x, y) in new[] { (-760, -150), (-640, -110), (-590, -190) })
            Site(x, y, room: 25f, height: 0.1f).Scaled(1.5f).Add(Props.Hut(Color.Hex(0xA08868)).Mesh);
        var temple = Site(-950, 280, room: 50f).Turned(yaw: 25f).Paint(Color.Hex(0xB0AE90));
        // Each step is 0.36 high but only 0.34 above the last, so they overlap without gaps. The
        // lowest is sunk 0.3 into the ground to hide unevenness, and the widths shrink from 2.2 to
        // 0.52.
        for (var step = 0; step < 5; step++)
            temple.At(0f, step * 0.34f - 0.3f, 0f).Block(2.2f - step * 0.42f, 0.36f, 2.2f - step * 0.42f, 0.04f);
    }

    public bool IsFree(Vector2 place) => taken.TrueForAll(site => Vector2.Distance(site.Place, place) > site.Radius);

    private MeshBuilder Site(float x, float y, float room = 0f, float? height = null)
    {
        taken.Add((new Vector2(x, y), room));
        // Without a given height the site stands on the land, or at 0.01 where HeightAt gives sea
        // bed, which is how the boats come to float.
        return pen.At(MapLand.ToModel(new Vector2(x, y), height ?? MathF.Max(MapLand.HeightAt(new Vector2(x, y)), 0.01f)));
    }

    private void Islands()
    {
        Site(-1190, -105, room: 25f).Scaled(1.25f).Add(Props.Lighthouse(Color.Hex(0xC8483C)).Mesh);
        foreach (var (x, y) in new[] { (-1370, -40), (-1325, -55), (-1345, 0), (-1290, -15) })
            Site(x, y, room: 24f).Turned(yaw: random.Spread(50f)).Scaled(1.15f).Add(Props.House(Color.Hex(0xC9643C), x).Mesh);
        foreach (var (x, y) in new[] { (-1270, 150), (-1080, -250), (-1480, -370), (-1560, -90) })
            Site(x, y).Turned(yaw: random.Range(50f, 130f)).Scaled(1.4f).Add(Props.Sailboat(Props.Plaster).Mesh);
    }

    private void Harbour(MeshBuilder site)
    {
        var boxes = Props.Varied(Props.Container, 0xC8503C, 0x3F7EBE, 0xE0A838, 0x4C9566, 0xDCD6C8);
        site = site.Turned(yaw: -12f);
        // The block reaches from -0.3 to 0.35, and 0.35 is the height at which the cranes and
        // containers stand.
        site.Paint(Props.Concrete).At(0f, -0.3f, 0f).Block(6.2f, 0.65f, 4.6f, 0.08f);
        Stack(site.At(-2.5f, 0.35f, -0.6f), 13, 3);
        foreach (var x in (ReadOnlySpan<float>)[-2f, 0f, 2f])
        {
            var crane = site.At(x, 0.35f, -1.9f).Paint(Color.Hex(0xF0B430));
            crane.Row(2, x: 0.6f).Row(2, z: 0.5f).Block(0.1f, 1.5f, 0.1f);
            crane.At(0f, 1.5f, -0.6f).Row(2, x: 0.4f).Block(0.12f, 0.14f, 2.6f);
            crane.Paint(Props.Plaster).At(0f, 1.5f, 0.3f).Block(0.7f, 0.35f, 0.6f);
        }

        var ship = site.At(4.4f, 0f, -4.4f).Turned(yaw: 75f);
        ship.Paint(Color.Hex(0x8E3030)).Prism(0.4f, 0.03f, (-0.55f, -2f), (0.55f, -2f), (0.55f, 1.4f), (0f, 2.3f), (-0.55f, 1.4f));
        ship.Paint(Props.Plaster).At(0f, 0.4f, -1.6f).Block(0.9f, 0.7f, 0.5f, 0.05f);
        Stack(ship.At(-0.2f, 0.4f, -0.75f), 2, 3);

        void Stack(MeshBuilder corner, int across, int deep)
        {
            for (var i = 0; i < across * deep; i++)
            {
                // Counts down from the top tier, so a start below zero leaves a gap. Only the wide
                // stack on the quay takes the second draw that can cause one; on the ship each
                // pile has at least one box.
                for (var tier = random.Range(0, 3) - (across > 2 ? random.Range(0, 2) : 0); tier >= 0; tier--)
                    corner.At(i % across * 0.41f, tier * 0.32f, i / across * 0.98f).Scaled(1.35f).Add(random.Pick(boxes).Mesh);
            }
        }
    }

    private void Foundry(MeshBuilder site)
    {
        site = site.Turned(yaw: 18f);
        site.Paint(Iron).Block(5.2f, 0.12f, 4.4f, 0.1f);
        site.At(-1.2f, 0.1f, -0.3f).Row(2, x: 1.45f).Scaled(1.25f, 1.8f, 1.6f).Add(Props.Hangar(Color.Hex(0xA05A38)).Mesh);
        site.At(1.8f, 0.1f, -0.2f).Row(3, z: 1.2f).Add(Props.Silo(Color.Hex(0xB8B0A0), 0.48f, 0.8f).Mesh);
        // At 0.13 the glowing strips lie just above the floor, whose top is at 0.12.
        site.Paint(Ember, 0.8f).At(0.7f, 0.13f, 0f).Panel(0.3f, 4.2f);
        site.Paint(Ember, 0.8f).At(-0.8f, 0.13f, -1.8f).Panel(3f, 0.3f);
        foreach (var x in (ReadOnlySpan<float>)[-1.9f, -0.9f, 0.1f])
        {
            var chimney = site.At(x, 0f, 1.5f);
            chimney.Paint(Color.Hex(0x9A5240)).Cone(0.34f, 2.8f, 8, 0.22f);
            chimney.Paint(Props.Plaster).At(0f, 2.1f, 0f).Drum(0.27f, 0.3f);
            // The chimney is 2.8 high, so the disc at 2.81 glows on its mouth.
            chimney.Paint(Ember, 1f).At(0f, 2.81f, 0f).Disc(0.16f);
            Smoke(chimney.At(0f, 3.2f, 0f).Scaled(0.55f), Color.Hex(0xA8A0A0));
        }
    }

    private void City(float x, float y)
    {
        Color[] paints = [Color.Hex(0x3C4690), Color.Hex(0x54448C), Color.Hex(0x2E5484)];
        for (var block = 0; block < 121; block++)
        {
            // Turns 0..120 into steps of -5..5 both ways, so block 60 is the middle.
            var step = new Vector2(block % 11 - 5, block / 11 - 5);
            // Seen on the model, these slanted steps are about 1.07 units long along axes turned
            // by some 20 degrees. That matches the yaw and the 1.07 panels below, whose lit edges
            // join into streets, so change them together.
            var place = new Vector2(x + step.X * 40f + step.Y * 14f, y + step.Y * 31f - step.X * 11f);
            // Cuts the square grid to a round town and leaves out plots in water or on the beach.
            // Skipped plots draw no random numbers.
            if (step.Length() > 4.4f || MapLand.HeightAt(place) < 0.15f)
                continue;
            var site = Site(place.X, place.Y, room: 30f).Turned(yaw: 20f);
            // Towers shrink away from the middle: a draw of 10 gives 11 storeys there, but four
            // steps out 1 + (int)(10 / 4.2) = 3.
            var storeys = 1 + (int)(random.Range(2f, 15f) / (1f + step.LengthSquared() / 5f));
            site.Paint(Color.Hex(0xE8B060), 0.1f).At(0f, 0.04f, 0f).Panel(1.07f, 1.07f);
            site.Paint(Color.Hex(0x20244A)).At(0f, 0.06f, 0f).Panel(0.98f, 0.98f);
            site.Add(Props.Building(random.Pick(paints), 0.7f, 0.7f, storeys, lit: 0.6f).Mesh);
        }
    }

    private void Smoke(MeshBuilder vent, Color paint)
    {
        // The sideways shift grows with the square of the puff while the height grows evenly, so
        // the plume leans over as it rises and swells.
        for (var puff = 0; puff < 4; puff++)
            vent.Paint(paint.Shaded(1f + puff * 0.1f)).At(puff * puff * 0.17f, puff * 0.5f, 0f).Rock(0.34f + puff * 0.13f, random.Next());
    }

    private void Storm(MeshBuilder eye)
    {
        for (var puff = 0; puff < 150; puff++)
        {
            // The first division is between whole numbers, so three puffs in a row share one way,
            // from 0 at the eye to 0.98 at the rim.
            var way = puff / 3 / 50f;
            // The remainder picks one of three arms 120 degrees apart, and each arm winds through
            // almost 250 degrees as it moves outwards, sinks and thins.
            eye.Turned(yaw: puff % 3 * 120f + way * 250f).At(1.1f + way * 3.4f + random.Spread(0.25f), random.Spread(0.25f) - way * 0.5f, 0f)
                .Paint(Color.Lerp(Color.Hex(0xB8C0DC), Color.Hex(0x565E86), way + random.Spread(0.15f)))
                .Scaled(1f, 0.65f, 1f).Rock(0.85f - way * 0.5f, puff, 0.15f);
        }
        foreach (var (x, z) in new[] { (1.2f, -3.4f), (3.2f, -1.9f) })
        {
            // Each bolt ends 2 units below its start, and the eye stands at height 2, so it
            // strikes at sea level.
            eye.At(x, 0f, z).Paint(Color.Hex(0xFFF6B0), 1f)
                .Pipe(0.06f, new(0f, 0f, 0f), new(-0.35f, -1f, -0.4f), new(0.2f, -0.9f, -0.4f), new(-0.2f, -2f, -0.9f));
        }
    }

    private static void Citadel(MeshBuilder site)
    {
        // Both pens share the site's position and differ only in paint, so walls and lights can be
        // measured alike. The red cones at 1.4, for example, sit on towers 1.4 high.
        var (wall, light) = (site.Paint(Palette.Slate), site.Paint(Palette.Red, 0.9f));
        site.Paint(Palette.Gunmetal).At(0f, -0.6f, 0f).Drum(2.7f, 0.7f, 6);
        wall.Ring(2.6f, 2.25f, 0.8f, 6, 0.06f);
        light.At(0f, 0.11f, 0f).Disc(1.75f, 6, 1.6f);
        wall.Radial(6, 30f).At(0f, 0f, 2.45f).Cone(0.46f, 1.4f, 6, 0.32f);
        light.Radial(6, 30f).At(0f, 1.4f, 2.45f).Cone(0.22f, 0.5f, 6);
        site.Paint(Palette.Maroon).Radial(6).At(0f, 0f, 0.95f).Taper(0.3f, 1.1f, 2f, 0.08f, 0.1f);
        wall.Cone(1.15f, 1.6f, 6, 0.8f).Cone(0.7f, 3.4f, 6, 0.42f);
        light.At(0f, 1.6f, 0f).Drum(0.74f, 0.14f, 6);
        wall.Radial(3).At(0f, 3.2f, 0.42f).Cone(0.18f, 1.5f, 4);
        light.At(0f, 3.85f, 0f).Sphere(0.34f);
    }
}
