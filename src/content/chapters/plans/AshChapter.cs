namespace Virida.Content;

/// <summary>
/// Chapter 9: mine fields, first with nothing else in them, then guarded; blinking fences across the geothermal
/// works, alone and then with turrets behind them; and under the cone, both at once. The caldera is quiet until the
/// drill rig crawls in.
/// </summary>
internal static class AshChapter
{
    public static Chapter Plan => new()
    {
        Number = 9,
        Landscape = new AshFields(),
        Seconds = 200f,
        Waves =
        [
            // The ash plain and its pools.
            Wave.At(3).Of(4, Aircraft.Talon).Along(Paths.Dive(-1f)).Every(1f),
            Wave.At(10).Of(5, Aircraft.Dart).Along(Paths.Hook(Side.Left)).Every(1f),
            Wave.At(18).Of(5, Aircraft.Drone).Along(Paths.SweepIn(Side.Right)).Every(0.9f),
            Wave.At(27).Of(4, Aircraft.Manta).Along(Paths.Arc(Side.Left)).Every(1.1f),

            // Between the ridges, over the lake.
            Wave.At(36).Of(5, Aircraft.Talon, livery: 2).Along(Paths.Slalom(Side.Right)).Every(1f),
            Wave.At(45).Of(5, Aircraft.Dart, livery: 3).Along(Paths.Loop(Side.Left)).Every(1f),
            Wave.At(54).Of(5, Aircraft.Manta, livery: 2).Along(Paths.Dive(1.4f)).Every(1.1f),
            Wave.At(63).Of(6, Aircraft.Drone, livery: 2).Along(Paths.Hook(Side.Right)).Every(0.9f),

            // The pass: the first field has only its mines, the second has company.
            Wave.At(74).Of(6, Aircraft.Talon, livery: 3).Along(Paths.SweepIn(Side.Left)).Every(1f),
            Wave.At(90).Of(7, Aircraft.Dart).Along(Paths.Slant(Side.Right)).Every(0.9f),
            Wave.At(99).Of(6, Aircraft.Manta, livery: 3).Along(Paths.Spiral(Side.Left)).Every(1f),

            // The geothermal works and their fences.
            Wave.At(110).Of(6, Aircraft.Drone, livery: 3).Along(Paths.Loop(Side.Right)).Every(0.9f),
            Wave.At(119).Of(5, Aircraft.Talon).Along(Paths.Hook(Side.Left)).Every(0.9f),
            Wave.At(128).Of(5, Aircraft.Dart, livery: 2).Along(Paths.Arc(Side.Right)).Every(0.9f),
            Wave.At(137).Of(5, Aircraft.Manta).Along(Paths.Slalom(Side.Left)).Every(1f),

            // Under the cone.
            Wave.At(146).Of(6, Aircraft.Drone).Along(Paths.Dive(0f)).Every(0.9f),
            Wave.At(154).Of(7, Aircraft.Talon, livery: 2).Along(Paths.Spiral(Side.Right)).Every(0.9f),
            Wave.At(162).Of(6, Aircraft.Dart, livery: 3).Along(Paths.Hook(Side.Right)).Every(0.9f),
            Wave.At(170).Of(7, Aircraft.Manta, livery: 2).Along(Paths.Loop(Side.Left)).Every(1f),
            Wave.At(178).Of(6, Aircraft.Drone, livery: 3).Along(Paths.SweepIn(Side.Left)).Every(0.9f),
        ],
        Ground =
        [
            // The ash plain.
            Turret.Vulcan(x: 1.8f, z: 20f),
            Turret.Rounds(3, x: -1.6f, z: 26f),
            Tank.Patrolling((-2.4f, 30f), (-0.4f, 32.5f), (1.8f, 31.5f)),
            Turret.Seeker(x: 2.3f, z: 36f),
            Turret.Volley(Pattern.Ring(8).Rest(1.6f), x: -0.6f, z: 43f),
            Turret.Rounds(1, x: 2.4f, z: 47f),

            // Between the ridges, and the barge on the lake.
            Turret.Seeker(x: -2.2f, z: 52f).Rising(),
            Turret.Beam(x: 2.2f, z: 56f, sweep: 80f),
            Helicopter.Weaving(Pattern.Fan(3, 40f).Aimed().Rest(1.2f), x: -1.6f, z: 60f),
            Barge.Sailing((-1.6f, 67f), (1.6f, 72f), Turret.Plasma(), Turret.Volley(Pattern.Spiral(arms: 2, shots: 6))),
            Turret.Laser(Lasers.Bolts(3), x: 2.4f, z: 80f),
            Turret.Mixed(Pattern.Fan(3, 30f).Aimed().Rest(1.6f), x: -2.2f, z: 84f),
            Turret.Vulcan(x: 2.4f, z: 88f),

            // The first mine field, alone: three rows, each with its gap somewhere else.
            Hazard.Mine(-2.4f, 95f), Hazard.Mine(0.4f, 95f),
            Hazard.Mine(-0.9f, 99f), Hazard.Mine(2.2f, 99f),
            Hazard.Mine(-2.6f, 103f), Hazard.Mine(0.6f, 103f),

            // The second, with turrets at its edges.
            Turret.Vulcan(x: 2.5f, z: 110f).Twin(),
            Hazard.Mine(-1.6f, 117f), Hazard.Mine(1.6f, 117f),
            Turret.Impulse(x: -2.5f, z: 119f),
            Hazard.Mine(0f, 121f),
            Hazard.Mine(-2.4f, 125f), Hazard.Mine(2.4f, 125f),
            Turret.Rounds(4, x: 0f, z: 128f),

            // The works: a blinking fence alone, then fences with guns behind them.
            Hazard.Vent(1.8f, 134f),
            Hazard.Fence((-3.6f, 140f), (3.6f, 140f)).Blinking(1.8f),
            Turret.Laser(Lasers.Pulse(2), x: -2.3f, z: 145f),
            Hazard.Vent(-1.4f, 147f),
            Hazard.Fence((-3.6f, 150f), (3.6f, 150f)).Blinking(1.5f),
            Turret.Volley(Pattern.Wave(shots: 8).Rest(1.4f), x: 1.6f, z: 153f),
            Hazard.Saw(-2.6f, 2.6f, z: 157f),
            Turret.Missile(x: -2.3f, z: 160f),
            Turret.Volley(Pattern.Ring(8).Rest(1.8f), x: 1.8f, z: 161.5f),
            Hazard.Fence((-3.6f, 164f), (-0.4f, 164f)),

            // Under the cone.
            Turret.Mixed(Pattern.Spiral(arms: 3, shots: 6).Rest(1.6f), x: 2.2f, z: 168f),
            Tank.Patrolling((2.4f, 171f), (0.6f, 173.5f), (1.6f, 176f)).Firing(QelFXType.Seeker),
            Helicopter.Weaving(Pattern.Ring(8).Rest(1.4f), x: -1.8f, z: 176f),
            Turret.Impulse(x: 2.4f, z: 180f),
            Turret.Laser(Lasers.Steady(4), x: -2.4f, z: 182f, facing: 160f).Rising(),
            Hazard.Fence((-3.6f, 186f), (3.6f, 186f)).Blinking(1.6f),
            Turret.Seeker(x: 2.5f, z: 188.5f),
            Hazard.Mine(-1.2f, 190f), Hazard.Mine(1.8f, 192f),
            Turret.Volley(Pattern.Flower().Rest(1.8f), x: 0.2f, z: 195f),
            Hazard.Mine(-2.4f, 196f),
            Turret.Rounds(5, x: 2.4f, z: 198f),
        ],
        Boss = DrillRig.Plan,
    };
}
