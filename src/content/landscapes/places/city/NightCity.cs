namespace Virida.Content;

/// <summary>
/// The eighth chapter, by night: over the river and its two bridges, down the avenues of the old town, along the
/// canal and through the towers of the new town, to the broadcast tower and the square at its foot.
/// </summary>
public sealed partial class NightCity : Landscape
{
    // Elevations: the quay's lip, and the streets.
    private const float Quay = 0.6f;
    private const float Street = 3f;

    /// <summary>The tops of the blocks, the towers' roofs, where turrets stand, and the old town's tall houses.</summary>
    private const float BlockTop = -3.86f;

    private const float TowerTop = -3.05f;

    private static readonly Color Asphalt = Color.Hex(0x30343F);
    private static readonly Color Pavement = Color.Hex(0x4D505A);
    private static readonly Color Stone = Color.Hex(0x5E5A5C);

    // Blocks of the old town: centre, width and depth.
    private static readonly (float X, float Z, float Width, float Depth)[] OldTown =
    [
        (-4.9f, 40f, 3.4f, 6.6f), (4.9f, 40.5f, 3.4f, 7f), (-4.7f, 50.5f, 3f, 5.8f), (4.8f, 51f, 3.2f, 6f),
        (-4.9f, 60.5f, 3.4f, 6.4f), (4.9f, 60.5f, 3.4f, 6.4f), (-4.8f, 71f, 3.2f, 6f), (4.9f, 70.5f, 3.4f, 6.6f),
        (-4.9f, 81f, 3.4f, 6.4f), (4.8f, 81.5f, 3.2f, 6.6f), (-4.7f, 91f, 3f, 5.4f), (4.9f, 91.5f, 3.4f, 5.8f),
        (0f, 45.3f, 1.6f, 2.4f), (0f, 76f, 1.4f, 2.2f),
    ];

    // Towers of the new town whose roofs carry guns: the flickering towers.
    private static readonly (float X, float Z, float Size)[] GunTowers =
    [
        (2.3f, 64.5f, 1.5f), (-2.3f, 86f, 1.5f), (2.2f, 158f, 1.5f), (-2.2f, 166.5f, 1.5f), (2.3f, 176f, 1.5f),
        (-2.2f, 184.5f, 1.5f),
    ];

    public override float Length => 218f;

    protected internal override float Ruggedness => 0f;

    public override Strata Strata { get; } = new(-4.8f,
        new(0.12f, -4.74f, Color.Hex(0x2E3438), Color.Hex(0x3A4046)) { Steep = Stone.Shaded(0.5f), Roughness = 0f },
        new(0.5f, -4f, Stone.Shaded(0.55f), Stone.Shaded(0.8f)) { Steep = Stone.Shaded(0.6f), Roughness = 0f },
        new(Quay, -4f, Color.Hex(0x8A8578), Color.Hex(0x8A8578)) { Roughness = 0f },
        new(9f, -4f, Asphalt, Asphalt.Shaded(1.08f)) { IsTerrace = true, Roughness = 0.05f });

    public override Liquid Liquid { get; } = new(Color.Hex(0x2A3A52), Color.Hex(0x16243C), Color.Hex(0x0B1428))
    {
        Bed = Color.Hex(0x0E1A2C, 0.7f),
        DeepAt = 1.6f,
        Style = new WaterStyle
        {
            Foam = Color.Hex(0xB8C4D8, 0.45f),
            FoamWidth = 0.06f,
            Ripples = Color.Hex(0xFFE9BD, 0.16f),
            Flow = new(0.02f, -0.12f),
            Glitter = 0.5f,
        },
    };

    // Moonlight from high up, a deep blue sky, and streets that give back the lamps' warmth.
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0xA9B6DE),
        SunAngle = (62f, 150f),
        SlowMotion = Color.Hex(0x7E94D0),
        SkyLight = Color.Hex(0x3D4A78),
        GroundLight = Color.Hex(0x3A3038),
        Clouds = Color.Hex(0x8C9AC0, 0.2f),
        CloudSpacing = 16f,
    };

    protected internal override float BaseElevation(Vector2 point) => Street;

    protected internal override void Shape(Relief relief)
    {
        // The river, crossing the way at a slant.
        relief.Carve(Region.Line(2.6f, (-10f, 2f), (-2f, 9f), (4f, 14f), (10f, 19f)), to: -2f,
            steepness: 4f, wander: 0f);

        // The canal down the middle of the warehouse quarter, and the basin where it ends.
        relief.Carve(Region.Line(1.25f, (0f, 99f), (0f, 143f)), to: -2f, steepness: 4f, wander: 0f);
        relief.Carve(Region.Box(0f, 99.5f, 5f, 3f), to: -2f, steepness: 4f, wander: 0f);

        foreach (var (x, z, width, depth) in OldTown)
            relief.Add(new Deck(Region.Box(x, z, width, depth), BlockTop, Pavement) { SlabSize = 0.5f });
        foreach (var (x, z, size) in GunTowers)
        {
            relief.Add(new Deck(Region.Box(x, z, size, size), TowerTop, Color.Hex(0x545A68))
            {
                Sides = Color.Hex(0x3B404C),
                Kerb = Color.Hex(0x6E7482),
            });
        }

        // The new town's blocks, the square and the quays along the canal.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            relief.Add(new Deck(Region.Box(side * 4.9f, 121f, 3.4f, 40f), BlockTop, Stone.Shaded(0.85f)));
            relief.Add(new Deck(Region.Box(side * 5f, 158f, 3.6f, 8f), BlockTop, Pavement));
            relief.Add(new Deck(Region.Box(side * 5f, 171.5f, 3.6f, 9f), BlockTop, Pavement));
            relief.Add(new Deck(Region.Box(side * 5f, 185f, 3.6f, 8f), BlockTop, Pavement));
        }
        relief.Add(new Deck(Region.Box(0f, 221f, 11f, 16f), BlockTop, Color.Hex(0x5A5852)) { SlabSize = 0.9f });
    }
}
