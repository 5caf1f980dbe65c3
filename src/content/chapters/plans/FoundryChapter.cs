namespace Virida.Content;

/// <summary>
/// Chapter 7: into the steelworks past the slag heaps and the rail yard; vents, saws and laser fences alone in the
/// rolling mill, then among everything the enemy has fielded so far under the blast furnaces and along the casting
/// channels, with a quiet stretch by the cooling towers before the furnace.
/// </summary>
internal static class FoundryChapter
{
    public static Chapter Plan => new()
    {
        Number = 7,
        Landscape = new Foundry(),
        Seconds = 180f,
        Waves =
        [
            // Over the slag heaps.
            Wave.At(4).Of(5, Aircraft.Dart, livery: 3).Along(Paths.Dive(-0.8f)).Every(1.2f),
            Wave.At(11).Of(4, Aircraft.Talon).Along(Paths.SweepIn(Side.Right)).Every(1.1f),
            Wave.At(19).Of(6, Aircraft.Drone).Along(Paths.Slalom(Side.Left)).Every(1f),

            // The rail yard.
            Wave.At(27).Of(4, Aircraft.Manta, livery: 2).Along(Paths.Hook(Side.Left)).Every(1.1f),
            Wave.At(36).Of(6, Aircraft.Dart).Along(Paths.Arc(Side.Right)).Every(1f),
            Wave.At(45).Of(4, Aircraft.Talon, livery: 3).Along(Paths.Dive(1.4f)).Every(1.1f),

            // The rolling mill, where the saws and fences are: lighter waves, to leave room for them.
            Wave.At(55).Of(4, Aircraft.Drone).Along(Paths.Loop(Side.Right)).Every(1.1f),
            Wave.At(65).Of(4, Aircraft.Dart, livery: 2).Along(Paths.Dive(0.4f)).Every(1.1f),
            Wave.At(75).Of(4, Aircraft.Manta).Along(Paths.SweepIn(Side.Left)).Every(1.1f),

            // Under the blast furnaces.
            Wave.At(84).Of(5, Aircraft.Talon, livery: 2).Along(Paths.Spiral(Side.Left)).Every(1f),
            Wave.At(92).Of(5, Aircraft.Drone).Along(Paths.Hook(Side.Right)).Every(1f),
            Wave.At(100).Of(4, Aircraft.Dart, livery: 3).Along(Paths.Zigzag(Side.Right)).Every(1.1f),
            Wave.At(108).Of(5, Aircraft.Manta, livery: 3).Along(Paths.Ambush(Side.Right)).Every(1f),

            // Along the casting channels.
            Wave.At(116).Of(6, Aircraft.Dart).Along(Paths.Slalom(Side.Right)).Every(1f),
            Wave.At(124).Of(5, Aircraft.Talon).Along(Paths.Arc(Side.Left)).Every(1.1f),
            Wave.At(132).Of(5, Aircraft.Drone).Along(Paths.Dive(-1.6f)).Every(1f),
            Wave.At(140).Of(4, Aircraft.Manta, livery: 2).Along(Paths.Loop(Side.Left)).Every(1.1f),
            Wave.At(148).Of(5, Aircraft.Dart, livery: 2).Along(Paths.SweepIn(Side.Right)).Every(1f),
        ],
        Ground =
        [
            // The rail yard defends itself with what earlier chapters brought.
            Turret.Rounds(1, x: -2.4f, z: 18.5f),
            Turret.Vulcan(x: 2.4f, z: 22f),
            Turret.Rounds(2, x: -2.5f, z: 27f),
            Tank.Patrolling((-2.4f, 31f), (-0.8f, 34f), (-2f, 37f)),
            Turret.Seeker(x: 2.5f, z: 36f).Rising(),
            Turret.Volley(Pattern.Ring(8).Rest(2.2f), x: -2.3f, z: 42f),
            Turret.Vulcan(x: 2.3f, z: 47f).Twin(),
            Helicopter.Weaving(Pattern.Fan(3, 30f).Aimed(), x: -1.8f, z: 51f),
            Turret.Plasma(x: -0.6f, z: 45f),
            Turret.Laser(Lasers.Pulse(1, length: 3f), x: 2.5f, z: 55f),

            // The rolling mill: vents, then saws and fences, and nothing that shoots.
            Hazard.Vent(-1.2f, 62f),
            Hazard.Vent(1.6f, 64f),
            Hazard.Saw(-3f, 0.4f, 68f),
            Hazard.Fence((0.9f, 74f), (3.6f, 74f)),
            Hazard.Vent(-2f, 77f),
            Hazard.Saw(3f, -0.6f, 80f, seconds: 2.2f),
            Hazard.Fence((-3.6f, 86f), (1.4f, 86f)).Blinking(1.6f),
            Hazard.Fence((-3.6f, 92f), (-0.6f, 92f)).Thin(),

            // The blast furnaces: the new threats among the old.
            Turret.Seeker(x: -2.5f, z: 95f),
            Turret.Beam(x: 2.4f, z: 96f),
            Turret.Rounds(3, x: -2.5f, z: 99f),
            Turret.Impulse(x: 2.5f, z: 101f),
            Hazard.Saw(-0.2f, 3f, 102f, seconds: 2f),
            Turret.Mixed(Pattern.Fan(3, 30f).Rest(2.2f), x: -2.3f, z: 105f).Rising(),
            Hazard.Vent(1.4f, 106.5f),
            Tank.Patrolling((2.4f, 108f), (0.9f, 111f), (2.2f, 114f)).Firing(QelFXType.Seeker),
            Hazard.Fence((-3.6f, 113f), (0.2f, 113f)).Blinking(1.4f),
            Turret.Laser(Lasers.Pulse(2, length: 4.5f), x: -2.5f, z: 117f),
            Helicopter.Weaving(Pattern.Ring(6).Rest(2.2f), x: 2f, z: 119f),
            Turret.Vulcan(x: -0.6f, z: 121f).Twin(),
            Hazard.Mine(0.4f, 122f),

            // The casting channels.
            Barge.Sailing((-1.6f, 125f), (0.4f, 130f), Turret.Plasma()),
            Turret.Vulcan(x: 2.5f, z: 128f),
            Hazard.Vent(-2.2f, 133f),
            Turret.Mixed(Pattern.Fan(3, 30f).Aimed().Rest(2.6f), x: 0.2f, z: 137f),
            Turret.Volley(Pattern.Spiral(arms: 2, shots: 6).Rest(2f), x: 2.3f, z: 135f),
            Turret.Rounds(1, x: -2.4f, z: 139f),
            Hazard.Fence((0.4f, 141f), (3.6f, 141f)).Thin(),
            Turret.Seeker(x: 1.8f, z: 144f),
            Turret.Laser(Lasers.Steady(2, length: 2.6f), x: -2.6f, z: 145f, facing: 120f),
            Tank.Patrolling((2.4f, 147f), (0.8f, 150f), (2f, 153f)),
            Hazard.Vent(-1.5f, 150f),
            Turret.Rounds(4, x: -2.3f, z: 155f).Rising(),
            Turret.Plasma(x: 0.2f, z: 157.5f),
            Turret.Impulse(x: 2.5f, z: 160f),
            Turret.Volley(Pattern.Ring(8).Rest(2.2f), x: -0.4f, z: 162f),

            // The cooling towers, and then quiet ground.
            Turret.Laser(Lasers.Pulse(1), x: -2.6f, z: 166f),
            Hazard.Vent(1.8f, 170f),
            Turret.Rounds(2, x: 2.4f, z: 174f),
            Turret.Vulcan(x: -2.4f, z: 178f),
        ],
        Boss = Furnace.Plan,
    };
}
