namespace Virida.Content;

/// <summary>
/// Chapter 3: a missile turret alone among the peat works, then guns that rise out of the tide barrier's piers, then
/// both at the enemy's camp on the dyke. The mudflats are quiet before the walker comes.
/// </summary>
internal static class MarshChapter
{
    public static Chapter Plan => new()
    {
        Number = 3,
        Landscape = new DuskMarsh(),
        Seconds = 140f,
        Waves =
        [
            // Over the reed flats at sundown.
            Wave.At(4).Of(4, Aircraft.Dart, livery: 3).Along(Paths.Dive(0.8f)).Every(1.2f),
            Wave.At(11).Of(4, Aircraft.Drone).Along(Paths.Slalom(Side.Left)).Every(1.1f),
            Wave.At(18).Of(4, Aircraft.Talon).Along(Paths.SweepIn(Side.Right)).Every(1.1f),

            // The peat works: the sky stays clear while the missile turret is new.
            Wave.At(38).Of(4, Aircraft.Manta).Along(Paths.Hook(Side.Right)).Every(1.1f),
            Wave.At(46).Of(4, Aircraft.Drone, livery: 2).Along(Paths.Loop(Side.Left)).Every(1.1f),
            Wave.At(54).Of(4, Aircraft.Dart, livery: 2).Along(Paths.Arc(Side.Right)).Every(1.1f),

            // The tide barrier.
            Wave.At(62).Of(4, Aircraft.Talon, livery: 3).Along(Paths.Spiral(Side.Right)).Every(1.1f),
            Wave.At(70).Of(4, Aircraft.Drone).Along(Paths.Ambush(Side.Right)).Every(1f),
            Wave.At(78).Of(4, Aircraft.Manta, livery: 2).Along(Paths.Dive(-1f)).Every(1.1f),

            // The camp on the dyke sends up everything, but not while its missiles fly.
            Wave.At(85).Of(4, Aircraft.Dart).Along(Paths.Zigzag(Side.Left)).Every(1.1f),
            Wave.At(99).Of(4, Aircraft.Drone, livery: 3).Along(Paths.Hook(Side.Left)).Every(1f),
            Wave.At(106).Of(4, Aircraft.Talon, livery: 2).Along(Paths.SweepIn(Side.Left)).Every(1f),
            Wave.At(113).Of(4, Aircraft.Manta, livery: 3).Along(Paths.Slalom(Side.Right)).Every(1f),
            Wave.At(120).Of(4, Aircraft.Dart, livery: 3).Along(Paths.Dive(0f)).Every(1f),
        ],
        Ground =
        [
            Turret.Vulcan(x: 2.4f, z: 22f),
            Turret.Rounds(1, x: -2.4f, z: 27f),

            // A missile turret by itself, among the peat cuttings, and guns after it.
            Turret.Missile(x: -2.2f, z: 46f).Rising(),
            Turret.Rounds(1, x: 2.4f, z: 56f),
            Turret.Vulcan(x: -2.5f, z: 62f),

            // Guns that come up out of the barrier's bastions and the marsh before them.
            Turret.Plasma(x: -2.5f, z: 76f).Rising(),
            Turret.Rounds(3, x: 0.4f, z: 83f).Rising(),
            Turret.Vulcan(x: -2.1f, z: 90f).Twin().Rising(),
            Turret.Vulcan(x: 2.1f, z: 90f).Twin().Rising().After(1f),

            // The camp: both at once.
            Turret.Seeker(x: -2.6f, z: 104f).Rising(),
            Turret.Missile(x: 2.4f, z: 118f).Rising(),
            Tank.Patrolling((-2.4f, 116f), (-2.1f, 119f), (-2.5f, 122f)).Firing(QelFXType.PlasmaGun),
            Turret.Volley(Pattern.Ring(10).Rest(2f), x: 0.6f, z: 126f).Rising(),
            Turret.Impulse(x: 2.5f, z: 130f).Rising(),
            Turret.Rounds(2, x: -2.4f, z: 135f),
        ],
        Boss = Walker.Plan,
    };
}
