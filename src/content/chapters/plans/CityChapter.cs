/*
 * Builds the chapter's plan as plain data on two separate scales: waves start at a time in
 * seconds, while ground units stand at a place along z. The two meet only through Seconds, since
 * Chapter divides the landscape's length by it to get the scroll speed. Chapters reads Plan
 * through its entry for number 8, and Chapter.Survey later gathers the sites of the ground units
 * and the boss so that the landscape can make room for them. Moving a unit therefore changes the
 * surveyed ground too, while moving a wave changes only when its aircraft come.
 */
namespace Virida.Content;

/// <summary>
/// Chapter 8: mixed turrets in the streets, then on the roofs of the flickering towers, then among everything that
/// the earlier chapters brought: barges on the canal, mines, lasers, saws and fences in the new town. The square
/// before the broadcast tower is quiet until the wing arrives.
/// </summary>
internal static class CityChapter
{
    /// <summary>
    /// Each read builds a new Chapter with new lists, so keep the result rather than reading it
    /// twice. A wave is a Draft until Along gives it a path, and Every exists only on the finished
    /// Wave, so it has to come last. The first wave sends its fifth Dart at 3 + 4 × 1.1 = 7.4
    /// seconds, before the next wave starts at 10. The last sends its fourth Manta at 165 + 3 × 1 =
    /// 168, which leaves 22 of the 190 seconds for it to fly its path. Raising Seconds slows the
    /// scroll but leaves wave times alone, so waves would then meet earlier ground.
    /// </summary>
    public static Chapter Plan => new()
    {
        Number = 8,
        Landscape = new NightCity(),
        Seconds = 190f,
        Waves =
        [
            // Over the river.
            Wave.At(3).Of(5, Aircraft.Dart).Along(Paths.Dive(0f)).Every(1.1f),
            Wave.At(10).Of(5, Aircraft.Talon).Along(Paths.SweepIn(Side.Left)).Every(1.1f),
            Wave.At(18).Of(5, Aircraft.Drone).Along(Paths.Hook(Side.Right)).Every(1f),

            // The old town.
            Wave.At(28).Of(5, Aircraft.Manta).Along(Paths.Slalom(Side.Left)).Every(1.1f),
            Wave.At(37).Of(5, Aircraft.Dart, livery: 3).Along(Paths.Arc(Side.Right)).Every(1f),
            Wave.At(46).Of(5, Aircraft.Talon, livery: 2).Along(Paths.Dive(1.5f)).Every(1f),
            Wave.At(55).Of(4, Aircraft.Drone, livery: 2).Along(Paths.Loop(Side.Left)).Every(1f),
            Wave.At(64).Of(5, Aircraft.Manta, livery: 2).Along(Paths.Hook(Side.Left)).Every(1.1f),
            Wave.At(73).Of(5, Aircraft.Dart, livery: 2).Along(Paths.Spiral(Side.Right)).Every(1f),

            // Along the canal.
            Wave.At(83).Of(5, Aircraft.Talon, livery: 3).Along(Paths.Slant(Side.Left)).Every(1f),
            Wave.At(92).Of(5, Aircraft.Drone).Along(Paths.SweepIn(Side.Right)).Every(0.9f),
            Wave.At(101).Of(5, Aircraft.Manta, livery: 3).Along(Paths.Arc(Side.Left)).Every(1.1f),
            Wave.At(110).Of(4, Aircraft.Dart).Along(Paths.Slalom(Side.Right)).Every(0.9f),
            Wave.At(119).Of(4, Aircraft.Talon).Along(Paths.Loop(Side.Right)).Every(1.2f),

            // The new town's towers.
            Wave.At(129).Of(4, Aircraft.Drone, livery: 3).Along(Paths.Hook(Side.Left)).Every(0.9f),
            Wave.At(138).Of(5, Aircraft.Manta).Along(Paths.Dive(-1.4f)).Every(1f),
            Wave.At(147).Of(4, Aircraft.Dart, livery: 3).Along(Paths.Hook(Side.Right)).Every(0.9f),
            Wave.At(156).Of(4, Aircraft.Talon, livery: 2).Along(Paths.Spiral(Side.Left)).Every(1.1f),
            Wave.At(165).Of(4, Aircraft.Manta, livery: 2).Along(Paths.Slalom(Side.Right)).Every(1f),
        ],
        Ground =
        [
            // The quays.
            Turret.Vulcan(x: 2.3f, z: 24f),
            Turret.Rounds(2, x: -2.2f, z: 29f),
            Turret.Seeker(x: 1.2f, z: 34f),
            Turret.Rounds(1, x: -2.4f, z: 37f),

            // Mixed turrets alone in the street, then pattern turrets on the first flickering towers.
            Turret.Mixed(Pattern.Fan(3, 30f).Aimed().Rest(2.2f), x: -2f, z: 41f),
            Turret.Volley(Pattern.Ring(6).Rest(2.4f), x: 2.3f, z: 45.5f),
            Turret.Mixed(Pattern.Fan(3, 30f).Aimed().Rest(2.2f), x: 2f, z: 50f),
            Tank.Patrolling((2.4f, 55f), (0.4f, 57.5f), (-2f, 56.5f)),
            Turret.Volley(Pattern.Ring(6).Rest(2.6f), x: 2f, z: 63.2f),
            Turret.Volley(Pattern.Spiral(arms: 2, shots: 6).Rest(2.2f), x: -2.2f, z: 68f),
            Turret.Beam(x: -2.3f, z: 79f, facing: 205f, sweep: 70f, seconds: 4.5f, length: 3.2f),
            Turret.Rounds(2, x: 2.2f, z: 82.5f),
            Turret.Volley(Pattern.Fan(3, 40f).Aimed().Rest(2.6f), x: -2f, z: 83.5f),
            Tank.Patrolling((2.2f, 89f), (0.6f, 91.5f), (1.8f, 94f)).Firing(QelFXType.Seeker),

            // The canal.
            Barge.Sailing((0f, 104f), (0f, 109f), Turret.Plasma()),
            Hazard.Mine(-1.6f, 108f),
            Turret.Laser(Lasers.Pulse(2, length: 3.5f), x: -2.3f, z: 112f),
            Helicopter.Weaving(Pattern.Fan(3, 40f).Rest(2f), x: 2f, z: 116f),
            Turret.Volley(Pattern.Ring(6).Rest(2.6f), x: 2.3f, z: 122f),
            Hazard.Vent(-2.3f, 126f),
            Barge.Sailing((0f, 128f), (0f, 134f), Turret.Volley(Pattern.Ring(6).Rest(2.6f))),
            Turret.Laser(Lasers.Pulse(1, length: 3.5f), x: -2.3f, z: 133f),
            Turret.Vulcan(x: 2.3f, z: 137f),
            Hazard.Saw(-2.6f, 0.8f, z: 142.5f),

            // The new town: a tower to each block, and what stands between them.
            Turret.Volley(Pattern.Ring(6).Rest(2.8f), x: 2.2f, z: 147.5f),
            Turret.Rounds(2, x: -2.3f, z: 152.5f),
            Turret.Mixed(Pattern.Fan(3, 40f).Aimed().Rest(2.8f), x: 2f, z: 157f),
            Hazard.Fence((-3.6f, 161f), (-0.6f, 161f)),
            Turret.Seeker(x: -1.8f, z: 163f),
            Turret.Volley(Pattern.Spiral(arms: 2, shots: 5).Rest(2.8f), x: -2f, z: 166f),
            Helicopter.Weaving(Pattern.Ring(6).Rest(2.6f), x: -1.5f, z: 169f),
            Hazard.Fence((-3.6f, 171.5f), (3.6f, 171.5f)).Blinking(1.6f),
            Turret.Volley(Pattern.Wave(shots: 6).Rest(2.6f), x: 2f, z: 175f),
            Turret.Laser(Lasers.Steady(2), x: -0.4f, z: 178f, facing: 200f).Rising(),
            Tank.Patrolling((-2.3f, 179f), (-0.6f, 181.5f), (-2f, 184f)),
            Turret.Volley(Pattern.Ring(6).Rest(2.6f), x: -2f, z: 184f),
            Hazard.Saw(-2.6f, 2.6f, z: 188f, seconds: 3f),
            Turret.Volley(Pattern.Fan(3, 40f).Rest(2.6f), x: 1.6f, z: 189f).After(1f),
        ],
        Boss = FlyingWing.Plan,
    };
}
