namespace Virida.Content;

/// <summary>
/// The fifth chapter: in past the breakwater and the fuel depot, along the container terminal where a ship is being
/// loaded, through the inner basin's piers and past the shipyard, out to the roadstead where the carrier waits.
/// </summary>
public sealed partial class ContainerHarbour : Landscape
{
    private const float QuayHeight = -4.12f;

    // Elevations to raise land to: a mole of rubble, the flat made ground, and the hills behind.
    private const float Mole = 0.42f;
    private const float Made = 2f;
    private const float Hill = 5f;

    public override float Length => 176f;

    public override Strata Strata { get; } = new(-4.6f,
        new(0.18f, -4.5f, Color.Hex(0x6E6C66), Color.Hex(0x8A867D)) { Roughness = 1f },
        new(0.5f, -4.2f, Color.Hex(0x8E897F), Color.Hex(0xA39D91)) { Roughness = 1f },
        new(3.4f, -4.2f, Color.Hex(0xA19D90), Color.Hex(0x8C897E))
        {
            IsTerrace = true,
            Roughness = 0.2f,
            Patches = Color.Hex(0x8E9479),
        },
        new(3.8f, -3.75f, Color.Hex(0x77746B), Color.Hex(0x918C80)) { Roughness = 0.9f },
        new(3.9f, -3.72f, Color.Hex(0xA6AE84), Color.Hex(0x9AA579)),
        new(9f, -3.72f, Color.Hex(0x869663), Color.Hex(0x6F8256)) { IsTerrace = true, Patches = Color.Hex(0x96A06C) });

    public override Liquid Liquid { get; } = new(Color.Hex(0x93A89C), Color.Hex(0x4B716E), Color.Hex(0x27464E))
    {
        Bed = Color.Hex(0x2E4F55, 0.6f),
        DeepAt = 1.6f,
        Style = new WaterStyle
        {
            Foam = Color.Hex(0xE6EEEC, 0.8f),
            FoamWidth = 0.08f,
            Ripples = Color.Hex(0xB4CCD0, 0.16f),
            RippleSize = 0.8f,
            Glitter = 0.35f,
        },
    };

    /// <summary>A bright, breezy morning: a pale sun, a blue sky light and plenty of cloud.</summary>
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0xFFF6E4),
        SunAngle = (58f, 140f),
        SkyLight = Color.Hex(0x7F93B8),
        GroundLight = Color.Hex(0x4B4D52),
        Clouds = Color.White.WithAlpha(0.34f),
        CloudSpacing = 9f,
    };

    protected internal override float Ruggedness => 0.35f;

    protected internal override void Shape(Relief relief)
    {
        // The outer harbour: a breakwater, and the fuel depot's shore.
        relief.Raise(Region.Line(0.55f, (-9.5f, -12f), (-5.6f, 0f), (-3f, 12f), (-2.2f, 18.5f)), Mole, wander: 0.2f);
        relief.Raise(Region.Blob((8.5f, -12f, 3f), (7.2f, 4f, 2.6f), (7.6f, 20f, 2.4f), (8.8f, 28f, 1.8f)), Hill,
            steepness: 1.3f, wander: 0.6f);
        relief.Add(new Deck(Region.Box(6.3f, 8f, 5.6f, 26f), QuayHeight, HarbourProps.Quay));

        // The container terminal, and a mole across from it.
        relief.Add(new Deck(Region.Box(-5.9f, 51f, 5.6f, 42f), QuayHeight, HarbourProps.Quay));
        relief.Raise(Region.Line(0.5f, (5.6f, 34f), (5f, 48f), (5.4f, 66f)), Mole, wander: 0.3f);
        relief.Raise(Region.Blob((9f, 40f, 2f), (8.6f, 58f, 2.4f)), Made, wander: 0.4f);

        // The inner basin: piers from the left, a terminal on the right.
        relief.Add(new Deck(Region.Box(-6.8f, 92f, 4f, 38f), QuayHeight, HarbourProps.Quay));
        relief.Add(new Deck(Region.Box(-3.9f, 80f, 1.8f, 1.5f), QuayHeight, HarbourProps.Quay));
        relief.Add(new Deck(Region.Box(-3.9f, 95f, 1.8f, 1.5f), QuayHeight, HarbourProps.Quay));
        relief.Add(new Deck(Region.Box(6.1f, 90f, 5.4f, 32f), QuayHeight, HarbourProps.Quay));

        // The shipyard and the oil jetty.
        relief.Add(new Deck(Region.Box(-6.1f, 127f, 5.2f, 28f), QuayHeight, HarbourProps.Quay));
        relief.Raise(Region.Blob((8.6f, 108f, 2.6f), (7.6f, 124f, 2.2f), (8.6f, 144f, 2.6f)), Hill, steepness: 1.3f,
            wander: 0.6f);
        relief.Add(new Deck(Region.Box(5.3f, 128f, 0.7f, 9f), QuayHeight + 0.06f, Props.Concrete));
        relief.Add(new Deck(Region.Box(4.5f, 132.6f, 2.2f, 0.9f), QuayHeight + 0.06f, Props.Concrete));

        // The roadstead, inside the outer moles.
        relief.Raise(Region.Line(0.5f, (-9f, 146f), (-7.4f, 160f), (-6.3f, 172f), (-6.2f, 200f)), Mole, wander: 0.3f);
        relief.Raise(Region.Line(0.5f, (9.5f, 150f), (7.6f, 166f), (6.4f, 178f), (6.3f, 200f)), Mole, wander: 0.3f);
    }
}
