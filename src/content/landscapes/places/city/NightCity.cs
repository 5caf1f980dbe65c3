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

    private const float TowerTop = -2.6f;

    private static readonly Color Asphalt = Color.Hex(0x22252E);
    private static readonly Color Pavement = Color.Hex(0x484C58);
    private static readonly Color Stone = Color.Hex(0x5A5C66);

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

    // Pale moonlight from high up, a blue-black sky, and streets that give back the lamps' warmth.
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0x9AA6CC),
        SunAngle = (64f, 150f),
        SlowMotion = Color.Hex(0x8C9CD0),
        SkyLight = Color.Hex(0x2C3660),
        GroundLight = Color.Hex(0x4A3C34),
        Clouds = Color.Hex(0x6A7698, 0.16f),
        CloudSpacing = 16f,
    };

    protected internal override float BaseElevation(Vector2 point) => Street;

    protected internal override void Shape(Relief relief)
    {
        // The river, crossing the way at a slant.
        relief.Carve(Region.Line(CityPlan.RiverHalfWidth, CityPlan.River), to: -2f, steepness: 4f, wander: 0f);

        // The canal down the middle of the warehouse quarter, and the basin where it starts.
        relief.Carve(Region.Line(CityPlan.CanalHalfWidth, (0f, CityPlan.CanalFrom), (0f, CityPlan.CanalTo)), to: -2f,
            steepness: 4f, wander: 0f);
        relief.Carve(Region.Box(0f, CityPlan.CanalFrom + 0.6f, 5f, 3f), to: -2f, steepness: 4f, wander: 0f);

        foreach (var block in CityPlan.Blocks)
        {
            relief.Add(block.Kind switch
            {
                Quarter.Tower => new Deck(block.Plot, TowerTop, Color.Hex(0x3E4452))
                {
                    Sides = Color.Hex(0x2E3644),
                    Kerb = Color.Hex(0x8A90A0),
                },
                Quarter.Park => new Deck(block.Plot, BlockTop, Color.Hex(0x24402E)) { Kerb = Pavement },
                Quarter.Plaza => new Deck(block.Plot, BlockTop, Color.Hex(0x54525A)) { SlabSize = 0.7f },
                Quarter.Yard => new Deck(block.Plot, BlockTop, Stone.Shaded(0.85f)) { SlabSize = 1f },
                _ => new Deck(block.Plot, BlockTop, Pavement) { SlabSize = 0.5f },
            });
        }

        // The square before the broadcast tower.
        relief.Add(new Deck(Region.Box(0f, 221f, 11f, 16f), BlockTop, Color.Hex(0x54525A)) { SlabSize = 0.9f });
    }
}
