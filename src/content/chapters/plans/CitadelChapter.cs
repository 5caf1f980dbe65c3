namespace Virida.Content;

/// <summary>
/// Chapter 11, the last: into the enemy's citadel. Gates that part only once they are seen, slabs that form underfoot,
/// and every threat of the war in turn, climbing to the foundry yards; then a quiet parade ground under the keep
/// before the Tyrant.
/// </summary>
internal static class CitadelChapter
{
    public static Chapter Plan => new()
    {
        Number = 11,
        Landscape = new Citadel(),
        Seconds = 220f,
        Waves =
        [
            // Over the outer wall.
            Wave.At(4).Of(5, Aircraft.Dart).Along(Paths.Dive(-0.8f)).Every(1f),
            Wave.At(11).Of(5, Aircraft.Talon, livery: 2).Along(Paths.Hook(Side.Right)).Every(1.1f),
            Wave.At(19).Of(5, Aircraft.Drone).Along(Paths.Slalom(Side.Left)).Every(1f),

            // The barracks and the parade way.
            Wave.At(28).Of(6, Aircraft.Manta).Along(Paths.SweepIn(Side.Right)).Every(1.1f),
            Wave.At(37).Of(6, Aircraft.Dart, livery: 3).Along(Paths.Loop(Side.Left)).Every(1f),
            Wave.At(46).Of(6, Aircraft.Talon).Along(Paths.Arc(Side.Right)).Every(1.1f),
            Wave.At(55).Of(6, Aircraft.Drone).Along(Paths.Hook(Side.Left)).Every(1f),
            Wave.At(64).Of(6, Aircraft.Manta, livery: 2).Along(Paths.Dive(1.2f)).Every(1.1f),

            // The airfield.
            Wave.At(74).Of(6, Aircraft.Dart, livery: 2).Along(Paths.SweepIn(Side.Left)).Every(1f),
            Wave.At(83).Of(6, Aircraft.Talon, livery: 3).Along(Paths.Spiral(Side.Right)).Every(1.1f),
            Wave.At(92).Of(6, Aircraft.Drone).Along(Paths.Slalom(Side.Right)).Every(1f),
            Wave.At(101).Of(6, Aircraft.Manta).Along(Paths.Ambush(Side.Left)).Every(1.1f),

            // The reservoir.
            Wave.At(110).Of(6, Aircraft.Dart).Along(Paths.Zigzag(Side.Right)).Every(1.1f),
            Wave.At(119).Of(6, Aircraft.Talon, livery: 2).Along(Paths.Hook(Side.Left)).Every(1f),
            Wave.At(128).Of(6, Aircraft.Drone).Along(Paths.Loop(Side.Right)).Every(1f),
            Wave.At(136).Of(6, Aircraft.Manta, livery: 3).Along(Paths.Arc(Side.Left)).Every(1.1f),

            // The foundry yards, where it all comes at once.
            Wave.At(145).Of(5, Aircraft.Dart, livery: 3).Along(Paths.Dive(-1.4f)).Every(0.9f),
            Wave.At(153).Of(5, Aircraft.Talon).Along(Paths.SweepIn(Side.Right)).Every(1f),
            Wave.At(161).Of(6, Aircraft.Drone).Along(Paths.Slalom(Side.Left)).Every(0.9f),
            Wave.At(169).Of(5, Aircraft.Manta, livery: 2).Along(Paths.Spiral(Side.Left)).Every(1f),
            Wave.At(177).Of(6, Aircraft.Dart, livery: 2).Along(Paths.Hook(Side.Right)).Every(0.9f),
            Wave.At(186).Of(5, Aircraft.Talon, livery: 3).Along(Paths.Loop(Side.Left)).Every(1f),
        ],
        Ground =
        [
            // Inside the outer wall: the old guard.
            Turret.Vulcan(x: -2.4f, z: 20f),
            Turret.Rounds(2, x: 2.5f, z: 24f),
            Tank.Patrolling((2.4f, 27f), (1.6f, 30f), (2.2f, 32f)),

            // The first gate, alone.
            Hazard.Gate(z: 37f),

            // The barracks: pattern turrets and tanks, then missiles and platforms that rise out of the yard.
            Turret.Volley(Pattern.Ring(10).Rest(1.6f), x: -2.3f, z: 42f),
            Turret.Seeker(x: 2.5f, z: 45f),
            Turret.Seeker(x: 0.8f, z: 47f),
            Tank.Patrolling((-2.5f, 48f), (-1f, 51f), (-2.2f, 54f)),
            Turret.Rounds(2, x: 2.3f, z: 53f),
            Turret.Plasma(x: -0.4f, z: 57f).Rising(),
            Turret.Volley(Pattern.Fan(5, 72f).Aimed().Rest(1.4f), x: 2.4f, z: 60f).Rising(),
            Turret.Rounds(1, x: -2.5f, z: 64f),
            Tank.Patrolling((2.5f, 66f), (0.8f, 69f), (2.2f, 72f)),
            Turret.Vulcan(x: -2.3f, z: 70f),
            Turret.Impulse(x: 2.5f, z: 75f),
            Turret.Volley(Pattern.Spiral(arms: 3, shots: 6).Rest(1.5f), x: -2.2f, z: 79f).Rising(),
            Turret.Vulcan(x: 2.4f, z: 83f).Twin(),
            Turret.Rounds(5, x: -2.4f, z: 87f),
            Tank.Patrolling((2.4f, 88f), (1.2f, 91f), (2.5f, 93f)).Firing(QelFXType.PlasmaGun),

            Turret.Plasma(x: 2.4f, z: 96.5f),

            // The airfield's gate, then beams, helicopters and growing lasers among the hangars.
            Hazard.Gate(z: 99f, x: -0.6f, delay: 1.2f),
            Turret.Beam(x: -2.3f, z: 104f, facing: 150f, sweep: 80f, seconds: 3f),
            Helicopter.Weaving(Pattern.Fan(3, 36f).Aimed().Rest(1.4f), x: 2f, z: 107f),
            Turret.Laser(Lasers.Bolts(1), x: 2.5f, z: 110f),
            Turret.Seeker(x: -2.5f, z: 112f),
            Turret.Laser(Lasers.Pulse(2, length: 4.5f), x: -2.4f, z: 116f),
            Helicopter.Weaving(Pattern.Ring(10).Rest(1.6f), x: 2.2f, z: 118f),
            Turret.Beam(x: 2.4f, z: 122f, facing: 210f, sweep: 80f, seconds: 3f).After(0.8f),
            Turret.Laser(Lasers.Steady(3, length: 2.4f), x: -2.6f, z: 125f, facing: 120f),

            // The reservoir: barges and mines.
            Barge.Sailing((-1.4f, 131f), (0.6f, 136f), Turret.Plasma(), Turret.Rounds(1)),
            Hazard.Mine(1.6f, 135f),
            Barge.Sailing((1.8f, 140f), (0.2f, 145f), Turret.Laser(Lasers.Bolts(2))),
            Barge.Sailing((-1.6f, 149f), (0.4f, 154f), Turret.Rounds(3)),
            Turret.Vulcan(x: 2.4f, z: 151f).Twin(),
            Hazard.Mine(-2f, 156f),
            Turret.Mixed(Pattern.Ring(8).Rest(1.8f), x: -2.5f, z: 158f),

            // The foundry yards: saws, vents and fences, mixed turrets, a mine field and blinking fences.
            Hazard.Vent(1.8f, 163f),
            Hazard.Saw(-2.6f, 0.2f, 166f),
            Turret.Mixed(Pattern.Fan(5, 30f).Rest(1.6f), x: -2.4f, z: 162f),
            Hazard.Fence((-3.6f, 172f), (-0.6f, 172f)),
            Turret.Laser(Lasers.Pulse(4), x: -2.5f, z: 176f),
            Helicopter.Weaving(Pattern.Fan(3, 36f).Aimed().Rest(1.6f), x: 2.2f, z: 170f),
            Tank.Patrolling((2.4f, 175f), (0.8f, 178f), (2.2f, 181f)),
            Hazard.Vent(-1.6f, 179f),
            Hazard.Mine(-2.4f, 179f),
            Turret.Volley(Pattern.Ring(8).Rest(2f), x: -2.4f, z: 184f),
            Hazard.Fence((-3.6f, 191f), (3.6f, 191f)).Blinking(2f),
            Turret.Mixed(Pattern.Spiral(arms: 3, shots: 6).Rest(1.6f), x: 2.4f, z: 194f),
            Turret.Missile(x: -1.4f, z: 196f),
            Hazard.Saw(2.6f, -0.2f, 198f, seconds: 3f),
            Turret.Beam(x: -2.2f, z: 201f, facing: 160f),
            Turret.Laser(Lasers.Bolts(3), x: 2.5f, z: 202f),
            Hazard.Fence((0.6f, 204f), (3.6f, 204f)).Thin(),
            Turret.Rounds(4, x: -2.4f, z: 205f).Twin(),

            // The inner gate; beyond it the parade ground is quiet.
            Hazard.Gate(z: 211f, x: 0.5f, delay: 1f),
            Turret.Vulcan(x: 2.5f, z: 214f),
            Turret.Seeker(x: -2.5f, z: 216f),
        ],
        Extras = (rig, terrain) => DissolvingTiles.Lay(rig, terrain, fromZ: 58f, toZ: 76f, spacing: 1.2f),
        Boss = Tyrant.Plan,
    };
}
