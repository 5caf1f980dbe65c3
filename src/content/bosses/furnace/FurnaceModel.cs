using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>
/// A blast furnace on rail bogies with its origin on the ground: a casting deck with a gun at each corner, the
/// furnace's banded stack in the middle, bellows on its flanks, two chimneys and two crucible cranes behind, and a
/// pouring ladle that hangs over the bow.
/// </summary>
public static class FurnaceModel
{
    private const float DeckHeight = 1.1f;
    private const float GunDeck = 1.6f;

    // The metal's own light: white where it is hottest, deep amber where it cools.
    private static readonly Color Melt = Color.Hex(0xFFE9B8);
    private static readonly Color Cooling = Color.Hex(0xF08A2C);
    private static readonly Color Firebrick = Color.Hex(0x6A3A2E);

    public static readonly Vector3 ForeGun = new(1.55f, GunDeck, 2.3f);
    public static readonly Vector3 AftGun = new(1.75f, GunDeck, -1f);
    public static readonly Vector3 Ladle = new(0f, 1.7f, 3.45f);
    public static readonly Vector3 LadleLip = new(0f, 1.5f, 3.9f);
    public static readonly Vector3 Bellows = new(2.3f, DeckHeight + 0.1f, 0.55f);
    public static readonly Vector3 Crucible = new(1.95f, DeckHeight + 0.35f, -3.1f);
    public static readonly Vector3 ChimneyTop = new(0.85f, 3.1f, -2.55f);
    public static readonly Vector3 Throat = new(0f, 3.2f, 0.1f);
    public static readonly Vector3 Bogie = new(2.1f, 0.1f, 2.9f);

    // Half the deck's width at each station from the stern to the bow.
    private static readonly (float X, float Z)[] Deck =
    [
        (-1.7f, 3.9f), (1.7f, 3.9f), (2.45f, 3.1f), (2.5f, -2.9f), (1.9f, -3.8f), (-1.9f, -3.8f), (-2.5f, -2.9f),
        (-2.45f, 3.1f),
    ];

    public static Mesh Hull { get; } = MeshBuilder.Make(pen =>
    {
        DrawBogies(pen.Mirrored());
        DrawDeck(pen);
        DrawGunMounts(pen.Mirrored());
        DrawStack(pen.At(0f, DeckHeight, 0.1f));
        DrawStern(pen.At(0f, DeckHeight, 0f));
        DrawGantry(pen.At(0f, DeckHeight, 0f));
    });

    /// <summary>Rocks about x on its hinge: a pleated bellows lid, pumping air into the furnace.</summary>
    public static Mesh BellowsLid { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Firebrick.Shaded(0.8f)).At(0f, 0f, -0.55f).Block(0.5f, 0.06f, 1.1f, 0.02f);
        pen.Paint(Soot).At(0f, 0.06f, -0.55f).Row(4, z: 0.26f).At(0f, 0f, -0.39f).Box(0.54f, 0.05f, 0.05f, 0.01f);
        pen.Paint(Steel).At(0f, 0.08f, -1.05f).Drum(0.08f, 0.06f, 6);
        pen.Paint(Chrome).Tube(new(0f, 0.1f, -1.05f), new(0f, 0.5f, -1.15f), 0.03f, sides: 4);
    });

    /// <summary>Tilts about x on its yoke: a bucket of molten metal, its lip towards the ship.</summary>
    public static Mesh LadleBucket { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Gunmetal).At(0f, -0.55f, 0f).Lathe(10, (0.3f, 0f), (0.44f, 0.14f), (0.48f, 0.5f), (0.5f, 0.56f));
        pen.Paint(Steel).At(0f, -0.3f, 0f).Ring(0.5f, 0.44f, 0.08f, 10);
        pen.Paint(Melt, 2.2f).At(0f, -0.02f, 0f).Disc(0.44f, 10);
        pen.Paint(Gunmetal).At(0f, -0.06f, 0.44f).Forward().Cone(0.12f, 0.22f, 5, 0.05f);
        pen.Paint(Chrome).Mirrored().Tube(new(0.5f, -0.2f, 0f), new(0.62f, 0.05f, 0f), 0.05f, sides: 4);
    });

    /// <summary>Swings about y: a jib with a crucible hanging from it, glowing at the brim.</summary>
    public static Mesh CrucibleCrane { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Slate).Drum(0.22f, 0.16f, 8, 0.03f);
        pen.Paint(Gunmetal).Tube(new(0f, 0.1f, 0f), new(0.05f, 0.85f, 0.05f), 0.07f, 0.05f, sides: 4);
        pen.Paint(Steel).Tube(new(0f, 0.85f, 0f), new(0.55f, 0.8f, -0.55f), 0.05f, 0.035f, sides: 4);
        pen.Paint(Soot).Tube(new(0.55f, 0.8f, -0.55f), new(0.55f, 0.45f, -0.55f), 0.015f, sides: 3);
        var pot = pen.At(0.55f, 0.1f, -0.55f);
        pot.Paint(Firebrick).Lathe(8, (0.12f, 0f), (0.2f, 0.08f), (0.22f, 0.32f), (0.24f, 0.35f));
        pot.Paint(Cooling, 1.9f).At(0f, 0.33f, 0f).Disc(0.2f, 8);
    });

    private static void DrawBogies(MeshBuilder side)
    {
        // Two bogies a side, on the works' broad-gauge rails.
        var pen = side.At(Bogie.X, 0f, 0f);
        pen.Paint(Soot).MirroredForeAndAft().At(0f, 0.05f, Bogie.Z).Block(0.7f, 0.38f, 1.9f, 0.04f);
        pen.Paint(Gunmetal).MirroredForeAndAft().At(0.38f, 0.22f, Bogie.Z - 0.6f).Row(3, z: 0.6f).Turned(roll: 90f)
            .Drum(0.2f, 0.1f, 8, 0.02f);
        pen.Paint(Chrome).MirroredForeAndAft().At(0.44f, 0.22f, Bogie.Z - 0.6f).Row(3, z: 0.6f).Turned(roll: 90f)
            .Drum(0.07f, 0.04f, 6);
        pen.Paint(Amber, 1.2f).MirroredForeAndAft().At(0.36f, 0.34f, Bogie.Z + 0.96f).Forward().Panel(0.1f, 0.06f);
        pen.Paint(Slate).At(-0.2f, 0.42f, 0f).Block(0.5f, 0.3f, 4.2f, 0.04f);
    }

    private static void DrawDeck(MeshBuilder pen)
    {
        pen.Paint(Maroon.Shaded(0.7f)).At(0f, 0.45f, 0f).Prism(0.38f, 0.04f, Deck);
        pen.Paint(Gunmetal).Scaled(0.97f, 1f, 0.97f).At(0f, 0.8f, 0f).Prism(DeckHeight - 0.8f, 0.04f, Deck);
        pen.Paint(Chrome).Scaled(1.01f, 1f, 1.005f).At(0f, 0.72f, 0f).Prism(0.08f, 0.02f, Deck);
        pen.At(0f, DeckHeight, 3.55f).Stripes(3.2f, 0.22f);
        pen.Paint(Soot).Mirrored().At(2.46f, 0.62f, -2.4f).Row(6, z: 0.8f).Box(0.06f, 0.14f, 0.34f, 0.02f);

        // The taphole's runner: a glowing gutter from the furnace's foot out to the ladle.
        pen.Paint(Firebrick).At(0f, DeckHeight, 2.2f).Block(0.5f, 0.12f, 1.7f, 0.03f);
        pen.Paint(Cooling, 1.7f).At(0f, DeckHeight + 0.121f, 2.2f).Panel(0.26f, 1.6f);
        pen.Paint(Soot).Mirrored().At(0.42f, DeckHeight, 2.7f).Row(3, z: -0.5f).Drum(0.09f, 0.14f, 6);
    }

    private static void DrawGunMounts(MeshBuilder side)
    {
        side.Paint(Slate).At(ForeGun.X, DeckHeight, ForeGun.Z).Drum(0.78f, GunDeck - DeckHeight, 10, 0.04f);
        side.Paint(Steel).At(ForeGun.X, GunDeck - 0.05f, ForeGun.Z).Ring(0.8f, 0.7f, 0.05f, 10);
        side.Paint(Slate).At(AftGun.X, DeckHeight, AftGun.Z).Drum(0.78f, GunDeck - DeckHeight, 10, 0.04f);
        side.Paint(Steel).At(AftGun.X, GunDeck - 0.05f, AftGun.Z).Ring(0.8f, 0.7f, 0.05f, 10);
        side.Paint(Orange, 1.3f).At(ForeGun.X + 0.76f, DeckHeight + 0.25f, ForeGun.Z).Turned(roll: -90f)
            .Drum(0.06f, 0.03f, 6);
        side.Paint(Chrome).Pipe(0.025f, new(2.3f, DeckHeight + 0.3f, 1.2f), new(2.42f, DeckHeight + 0.3f, 0.2f),
            new(2.42f, DeckHeight + 0.3f, -0.2f));
    }

    private static void DrawStack(MeshBuilder pen)
    {
        // Firebrick in a steel jacket, belted with hoops, the tuyeres glowing round its belly.
        pen.Paint(Firebrick).Lathe(12, (1.25f, 0f), (1.3f, 0.5f), (1.08f, 1.35f), (0.82f, 1.95f), (0.74f, 2.05f));
        pen.Paint(Steel).At(0f, 0.35f, 0f).Row(3, y: 0.5f).Ring(1.3f, 1.05f, 0.09f, 12);
        pen.Paint(Melt, 1.8f).Radial(8, 22.5f).At(0f, 0.72f, 1.22f).Forward().Drum(0.07f, 0.05f, 6);
        pen.Paint(Chrome).At(0f, 0.82f, 0f).Ring(1.32f, 1.22f, 0.05f, 16);
        pen.Paint(Gunmetal).Radial(8, 22.5f).Tube(new(0f, 0.86f, 1.3f), new(0f, 0.74f, 1.24f), 0.045f, sides: 4);
        pen.Paint(Gunmetal).At(0f, 1.95f, 0f).Ring(0.86f, 0.5f, 0.16f, 12, 0.03f);
        pen.Paint(Melt, 2.4f).At(0f, 2.06f, 0f).Disc(0.5f, 12);
        pen.Paint(Soot).Radial(4, 45f).At(0f, 1.98f, 0.7f).Box(0.12f, 0.4f, 0.12f, 0.02f);

        // The downcomer, arching from the throat to the dust catcher beside it.
        pen.Paint(Steel).Pipe(0.12f, new(0.45f, 2f, -0.35f), new(0.9f, 2.2f, -0.7f), new(1.35f, 1.6f, -1.05f),
            new(1.4f, 0.7f, -1.1f));
        pen.Paint(Slate).At(1.35f, 0f, -1.15f).Drum(0.3f, 0.75f, 8, 0.03f);
        pen.Paint(Gunmetal).At(1.35f, 0.75f, -1.15f).Cone(0.3f, 0.3f, 8, 0.1f);
        pen.Paint(Firebrick.Shaded(1.2f)).At(0f, 0f, 1.2f).Block(0.5f, 0.4f, 0.3f, 0.03f);
        pen.Paint(Melt, 2.2f).At(0f, 0.18f, 1.352f).Forward().Panel(0.26f, 0.22f);
    }

    private static void DrawStern(MeshBuilder pen)
    {
        // The stove block behind the furnace, with a chimney each side of it.
        pen.Paint(Slate).At(0f, 0f, -2.55f).Block(2.6f, 0.7f, 1.3f, 0.06f);
        pen.Paint(Gunmetal).At(0f, 0.7f, -2.55f).Block(2.4f, 0.08f, 1.1f, 0.03f);
        pen.At(0f, 0.78f, -2.55f).Grille(1f, 0.6f, 4);
        var chimney = pen.Mirrored().At(ChimneyTop.X, 0.7f, ChimneyTop.Z);
        chimney.Paint(Firebrick).Cone(0.32f, 1.25f, 8, 0.22f);
        chimney.Paint(Steel).Row(3, y: 0.4f).At(0f, 0.25f, 0f).Ring(0.33f, 0.24f, 0.05f, 8);
        chimney.Paint(Soot).At(0f, 1.25f, 0f).Ring(0.25f, 0.17f, 0.1f, 8, 0.02f);
        chimney.Paint(Cooling, 1.5f).At(0f, 1.3f, 0f).Disc(0.17f, 8);
        pen.Paint(Soot).Mirrored().At(1.95f, 0f, -3.1f).Drum(0.34f, 0.3f, 8, 0.04f);
        pen.Paint(Maroon).Mirrored().At(1.2f, 0f, -3.5f).Block(0.5f, 0.3f, 0.4f, 0.03f);
        pen.Paint(Amber, 1f).Mirrored().At(1.2f, 0.15f, -3.705f).Turned(pitch: -90f).Panel(0.3f, 0.08f);

        // The bellows' boxes, which the lids rock on.
        var box = pen.Mirrored().At(Bellows.X, 0f, Bellows.Z - 0.55f);
        box.Paint(Soot).Block(0.56f, 0.1f, 1.2f, 0.02f);
        box.Paint(Firebrick.Shaded(0.7f)).Mirrored().At(0.24f, 0.1f, 0f).Box(0.04f, 0.16f, 1.1f);
        box.Paint(Steel).Tube(new(-0.28f, 0.08f, 0.2f), new(-0.95f, 0.6f, 0.45f), 0.06f, sides: 5);
    }

    private static void DrawGantry(MeshBuilder pen)
    {
        // The yoke from which the ladle hangs, and the walkway that runs round the stack.
        pen.Paint(Gunmetal).Mirrored().Tube(new(0.75f, 0f, 3.1f), new(0.7f, 0.85f, 3.45f), 0.06f, sides: 4);
        pen.Paint(Steel).At(0f, 0.85f, 3.45f).Box(1.5f, 0.1f, 0.12f, 0.02f);
        pen.Paint(Chrome).At(0f, 1.1f, 0.1f).Ring(1.62f, 1.5f, 0.04f, 16);
        pen.Paint(Gunmetal).Radial(6, 30f).At(0f, 0f, 1.56f).Box(0.05f, 1.1f, 0.05f);
        pen.Paint(Slate).At(0f, 0f, -1.6f).Block(0.9f, 0.5f, 0.8f, 0.04f);
        pen.Paint(Amber, 1.1f).Mirrored().At(0.456f, 0.3f, -1.6f).Row(2, z: 0.3f).At(0f, 0f, -0.15f)
            .Turned(roll: -90f).Panel(0.1f, 0.12f);
    }
}
