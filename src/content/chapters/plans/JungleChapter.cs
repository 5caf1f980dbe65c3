namespace Virida.Content;

/// <summary>
/// Chapter 2: drones alone, then tanks alone, then pattern turrets alone, and then all of them with the planes of the
/// first chapter. The pool under the falls is quiet before the gunship comes.
/// </summary>
internal static class JungleChapter
{
    public static Chapter Plan => new()
    {
        Number = 2,
        Landscape = new JungleRiver(),
        Seconds = 130f,
        Waves =
        [
            // Past the village on stilts: the drones come down the river.
            Wave.At(4).Of(3, Aircraft.Drone).Along(Paths.Dive(0f)).Every(1.3f),
            Wave.At(12).Of(4, Aircraft.Drone).Along(Paths.Slalom(Side.Right)).Every(1.2f),
            Wave.At(21).Of(4, Aircraft.Dart).Along(Paths.SweepIn(Side.Left)).Every(1.2f),

            // The logging camp.
            Wave.At(31).Of(4, Aircraft.Drone, livery: 2).Along(Paths.Hook(Side.Left)).Every(1.2f),
            Wave.At(43).Of(3, Aircraft.Talon).Along(Paths.Dive(-1.4f)).Every(1.3f),

            // Round the temple.
            Wave.At(54).Of(4, Aircraft.Drone).Along(Paths.Loop(Side.Right)).Every(1.1f),
            Wave.At(66).Of(4, Aircraft.Manta).Along(Paths.Arc(Side.Left)).Every(1.2f),
            Wave.At(76).Of(4, Aircraft.Drone, livery: 2).Along(Paths.Spiral(Side.Left)).Every(1.1f),

            // The river post sends up what it has.
            Wave.At(86).Of(4, Aircraft.Dart, livery: 2).Along(Paths.Hook(Side.Right)).Every(1.1f),
            Wave.At(94).Of(4, Aircraft.Drone).Along(Paths.SweepIn(Side.Right)).Every(1.1f),
            Wave.At(101).Of(4, Aircraft.Talon, livery: 2).Along(Paths.Slalom(Side.Left)).Every(1.1f),
            Wave.At(108).Of(4, Aircraft.Drone, livery: 3).Along(Paths.Ambush(Side.Left)).Every(1f),
            Wave.At(114).Of(4, Aircraft.Manta, livery: 2).Along(Paths.Dive(1.2f)).Every(1f),
        ],
        Ground =
        [
            // Tanks on the camp's tracks.
            Tank.Patrolling((2.7f, 37f), (2.4f, 40f), (2.6f, 43f)),
            Tank.Patrolling((-2.6f, 44f), (-2.2f, 47f), (-2.5f, 50f)),
            Tank.Patrolling((2.5f, 52f), (2.2f, 55f), (2.6f, 58f)).Firing(QelFXType.Seeker),

            // Pattern turrets in the ruins, the last at the foot of the temple's stair.
            Turret.Volley(Pattern.Ring(8).Rest(2f), x: -2.6f, z: 64f),
            Turret.Volley(Pattern.Fan(3, 30f).Aimed().Rest(1.8f), x: 2.5f, z: 70f),
            Turret.Volley(Pattern.Ring(10).Burst(2, 0.5f, turn: 18f).Rest(2.2f), x: 0f, z: 75.6f),
            Turret.Vulcan(x: -2.6f, z: 86f),

            // The river post.
            Turret.Volley(Pattern.Fan(5, 60f).Aimed().Rest(2f), x: 2.5f, z: 97f),
            Tank.Patrolling((-2.4f, 96f), (-2.6f, 99f), (-2.2f, 102f)),
            Turret.Vulcan(x: 2.6f, z: 103f).Twin(),
            Turret.Rounds(2, x: -2.4f, z: 107f),
            Tank.Patrolling((2.5f, 109f), (2.1f, 112f), (2.5f, 115f)).Firing(QelFXType.Seeker),
            Turret.Volley(Pattern.Spiral(arms: 3, shots: 6).Rest(2f), x: -2.3f, z: 115f),
            Turret.Impulse(x: 2.4f, z: 121f),
            Tank.Patrolling((-2.5f, 121f), (-2.1f, 124f), (-2.5f, 127f)),
            Turret.Volley(Pattern.Ring(10).Rest(2f), x: 2.3f, z: 129f),
        ],
        Boss = Gunship.Plan,
    };
}
