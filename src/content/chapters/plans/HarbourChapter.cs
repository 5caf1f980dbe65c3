namespace Virida.Content;

/// <summary>
/// Chapter 5: a lone barge in the outer harbour, then a mine on its own; along the terminal and through the basin
/// barges carry a turret or two and mines lie between them. The roadstead is quiet until the carrier.
/// </summary>
internal static class HarbourChapter
{
    public static Chapter Plan => new()
    {
        Number = 5,
        Landscape = new ContainerHarbour(),
        Seconds = 160f,
        Waves =
        [
            // The outer harbour.
            Wave.At(4).Of(4, Aircraft.Dart).Along(Paths.Dive(0f)).Every(1.1f),
            Wave.At(10).Of(4, Aircraft.Talon).Along(Paths.SweepIn(Side.Left)).Every(1.1f),
            Wave.At(17).Of(5, Aircraft.Dart, livery: 2).Along(Paths.Hook(Side.Right)).Every(1f),
            Wave.At(25).Of(4, Aircraft.Manta).Along(Paths.Slalom(Side.Left)).Every(1.1f),

            // The container terminal.
            Wave.At(34).Of(4, Aircraft.Talon, livery: 3).Along(Paths.Arc(Side.Right)).Every(1f),
            Wave.At(42).Of(5, Aircraft.Dart, livery: 3).Along(Paths.Loop(Side.Left)).Every(0.9f),
            Wave.At(51).Of(4, Aircraft.Manta, livery: 2).Along(Paths.Dive(1.4f)).Every(1f),
            Wave.At(60).Of(5, Aircraft.Talon).Along(Paths.Zigzag(Side.Right)).Every(0.9f),

            // The inner basin.
            Wave.At(69).Of(5, Aircraft.Dart).Along(Paths.Spiral(Side.Left)).Every(0.9f),
            Wave.At(78).Of(4, Aircraft.Manta, livery: 3).Along(Paths.SweepIn(Side.Right)).Every(1f),
            Wave.At(87).Of(4, Aircraft.Talon, livery: 2).Along(Paths.Cross(Side.Left)).Every(1f),
            Wave.At(96).Of(5, Aircraft.Dart, livery: 2).Along(Paths.Eight(Side.Right)).Every(0.9f),

            // The shipyard and the oil jetty.
            Wave.At(105).Of(4, Aircraft.Manta).Along(Paths.Hook(Side.Left)).Every(1f),
            Wave.At(113).Of(5, Aircraft.Talon, livery: 3).Along(Paths.Slalom(Side.Right)).Every(0.9f),
            Wave.At(121).Of(5, Aircraft.Dart, livery: 3).Along(Paths.Zigzag(Side.Left)).Every(0.9f),
            Wave.At(129).Of(5, Aircraft.Manta, livery: 2).Along(Paths.Arc(Side.Left)).Every(0.9f),
        ],
        Ground =
        [
            // The outer harbour: turrets on the shore, and a barge with one gun.
            Turret.Vulcan(x: 2.7f, z: 19f),
            Barge.Sailing((0.6f, 24f), (-0.6f, 28.5f), Turret.Vulcan()),
            Turret.Rounds(2, x: 2.6f, z: 31f),

            // Along the terminal: a mine by itself, then barges among the mines.
            Hazard.Mine(x: 1.6f, z: 39f),
            Turret.Impulse(x: 2.6f, z: 44f),
            Barge.Sailing((2.3f, 50f), (0.9f, 55f), Turret.Rounds(2)),
            Hazard.Mine(x: -0.4f, z: 61f),
            Turret.Seeker(x: 2.5f, z: 66f),
            Hazard.Mine(x: 2.3f, z: 70f),

            // The inner basin: guns at the pier heads, barges between them.
            Turret.Vulcan(x: -2.7f, z: 80f).Twin(),
            Hazard.Mine(x: 0.8f, z: 78f),
            Barge.Sailing((-0.9f, 86f), (1.6f, 90.5f), Turret.Plasma()),
            Turret.Rounds(1, x: 2.8f, z: 87f),
            Turret.Impulse(x: -2.8f, z: 95f),
            Hazard.Mine(x: -1.5f, z: 99f),
            Barge.Sailing((1.3f, 102f), (-1.2f, 107f), Turret.Volley(Pattern.Ring(8).Rest(2f)), Turret.Vulcan()),
            Turret.Seeker(x: 2.7f, z: 101f),

            // The shipyard and the oil jetty.
            Barge.Sailing((2.1f, 112f), (-0.4f, 117.5f), Turret.Plasma()),
            Turret.Rounds(4, x: -2.8f, z: 116f),
            Hazard.Mine(x: 1.8f, z: 124f),
            Turret.Vulcan(x: 2.6f, z: 121f).Twin(),
            Barge.Sailing((-1.4f, 127f), (1.2f, 132f), Turret.Seeker().Twin(), Turret.Rounds(2)),
            Turret.Impulse(x: -2.7f, z: 134f).Rising(),
            Hazard.Mine(x: -0.6f, z: 140f),
            Turret.Plasma(x: 2.4f, z: 143f),
            Helicopter.Weaving(Pattern.Fan(3, 36f).Aimed().Rest(1.3f), x: -2f, z: 146f),
        ],
        Boss = Carrier.Plan,
    };
}
