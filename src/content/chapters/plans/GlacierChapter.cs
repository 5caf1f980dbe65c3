namespace Virida.Content;

/// <summary>
/// Chapter 6: growing lasers alone on the ice tongue, then among everything the enemy has fielded so far, with a
/// quiet stretch of pack ice before the icebreaker.
/// </summary>
internal static class GlacierChapter
{
    public static Chapter Plan => new()
    {
        Number = 6,
        Landscape = new Glacier(),
        Seconds = 170f,
        Waves =
        [
            // Up the fjord.
            Wave.At(4).Of(4, Aircraft.Dart).Along(Paths.Dive(0.6f)).Every(1.2f),
            Wave.At(11).Of(4, Aircraft.Dart, livery: 2).Along(Paths.SweepIn(Side.Left)).Every(1.1f),
            Wave.At(19).Of(4, Aircraft.Talon).Along(Paths.Hook(Side.Right)).Every(1.1f),

            // The polar station.
            Wave.At(27).Of(5, Aircraft.Drone).Along(Paths.Slalom(Side.Left)).Every(1f),
            Wave.At(36).Of(4, Aircraft.Manta).Along(Paths.Arc(Side.Right)).Every(1.1f),
            Wave.At(45).Of(4, Aircraft.Talon, livery: 2).Along(Paths.Dive(-1.5f)).Every(1.1f),

            // Over the ice tongue, where the lasers wait: lighter waves, to leave room for them.
            Wave.At(56).Of(4, Aircraft.Dart, livery: 3).Along(Paths.Loop(Side.Left)).Every(1.1f),
            Wave.At(66).Of(4, Aircraft.Drone).Along(Paths.Slalom(Side.Right)).Every(1f),
            Wave.At(75).Of(4, Aircraft.Manta, livery: 2).Along(Paths.SweepIn(Side.Right)).Every(1.1f),

            // The frozen lake.
            Wave.At(83).Of(5, Aircraft.Dart).Along(Paths.Zigzag(Side.Left)).Every(1.1f),
            Wave.At(91).Of(4, Aircraft.Talon, livery: 3).Along(Paths.Spiral(Side.Right)).Every(1.1f),
            Wave.At(99).Of(5, Aircraft.Drone).Along(Paths.Hook(Side.Left)).Every(1f),
            Wave.At(107).Of(4, Aircraft.Manta).Along(Paths.Ambush(Side.Left)).Every(1.1f),

            // The ice front and the pack beyond it.
            Wave.At(115).Of(5, Aircraft.Dart, livery: 2).Along(Paths.Dive(1.5f)).Every(1f),
            Wave.At(125).Of(4, Aircraft.Dart).Along(Paths.Arc(Side.Left)).Every(1.1f),
            Wave.At(131).Of(5, Aircraft.Manta, livery: 3).Along(Paths.Slalom(Side.Left)).Every(1f),
            Wave.At(140).Of(5, Aircraft.Talon, livery: 2).Along(Paths.SweepIn(Side.Right)).Every(1f),
        ],
        Ground =
        [
            // The station defends itself with what earlier chapters brought.
            Turret.Vulcan(x: -2.4f, z: 24f),
            Turret.Rounds(3, x: 2.5f, z: 29f),
            Barge.Sailing((-1.4f, 30f), (0.6f, 35f), Turret.Plasma()),
            Turret.Seeker(x: 2.6f, z: 38f),
            Turret.Rounds(1, x: -2.5f, z: 42f).Rising(),
            Tank.Patrolling((2.5f, 44f), (2.3f, 46.5f), (1.2f, 48f)),
            Turret.Seeker(x: -2.2f, z: 51f).Rising(),
            Turret.Volley(Pattern.Ring(8).Rest(2.2f), x: 2.4f, z: 56f),

            // The ice tongue: growing lasers, and nothing else on the ground.
            Turret.Laser(Lasers.Bolts(1, every: 2.4f), x: 2.3f, z: 64f),
            Turret.Laser(Lasers.Bolts(1, every: 2.4f), x: -2.3f, z: 70f),
            Turret.Laser(Lasers.Pulse(2, length: 3.5f), x: 2.5f, z: 76f),
            Turret.Laser(Lasers.Pulse(2, length: 3.5f), x: -2.5f, z: 78f).After(1.5f),
            Turret.Laser(Lasers.Steady(3, length: 2.4f), x: -2.6f, z: 85f, facing: 120f),
            Turret.Laser(Lasers.Bolts(4, every: 2.4f), x: 0.2f, z: 91f),
            Turret.Laser(Lasers.Pulse(3, length: 4f), x: 2.5f, z: 97f),

            // The frozen lake: the lasers join the rest.
            Tank.Patrolling((-2.4f, 104f), (-0.6f, 107f), (-1.8f, 110f)).Firing(QelFXType.Seeker),
            Barge.Sailing((1.5f, 107f), (2.1f, 113f), Turret.Rounds(2)),
            Turret.Beam(x: -2.4f, z: 113f),
            Helicopter.Weaving(Pattern.Fan(3, 30f).Aimed(), x: 2f, z: 117f),
            Turret.Mixed(Pattern.Ring(6).Rest(2.2f), x: 0.4f, z: 121f),
            Turret.Laser(Lasers.Pulse(4, length: 4f), x: -2.5f, z: 124f),
            Hazard.Mine(-0.4f, 126.5f),
            Tank.Patrolling((2.4f, 128f), (0.8f, 131f), (2.2f, 134f)),
            Turret.Volley(Pattern.Spiral(arms: 3, shots: 6).Rest(2f), x: -2.2f, z: 133f).Rising(),

            // The ice front.
            Turret.Laser(Lasers.Steady(2, length: 2.6f), x: 2.6f, z: 139f, facing: 235f),
            Turret.Mixed(Pattern.Fan(3, 30f).Rest(2f), x: -2.2f, z: 144f),
            Turret.Vulcan(x: 2.5f, z: 147.5f),
            Turret.Laser(Lasers.Pulse(3, length: 3f), x: -2.3f, z: 150f),
            Turret.Rounds(4, x: 2.4f, z: 153f),

            // The pack, and then quiet water.
            Barge.Sailing((-1.5f, 158f), (0.6f, 163f), Turret.Vulcan(), Turret.Laser(Lasers.Bolts(1))),
            Barge.Sailing((2.1f, 166f), (0.3f, 171f), Turret.Rounds(2), Turret.Plasma()),
            Hazard.Mine(-2.3f, 168.5f),
            Turret.Laser(Lasers.Pulse(1), x: -2.6f, z: 174f),
        ],
        Boss = Icebreaker.Plan,
    };
}
