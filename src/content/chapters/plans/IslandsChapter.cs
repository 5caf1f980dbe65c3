/*
 * Lays out the opening chapter as plain data, which ChapterScene turns into a running level. Waves
 * are placed by start time, while ground units are placed by their z along the land. The two meet
 * only through Seconds, the time the rig is given to travel the landscape's length, so changing it
 * alters which planes are overhead when a turret comes into reach.
 */
namespace Virida.Content;

/// <summary>Chapter 1: planes alone, then turrets alone, then both. A new ship's gun must be enough.</summary>
internal static class IslandsChapter
{
    /// <summary>
    /// Each read builds a new Chapter with its own landscape and lists, so take it once and pass
    /// that instance on. The order of Waves matters: ChapterScene makes the enemy list and the
    /// flight paths from it in separate passes, and entry n of one belongs to entry n of the other.
    /// No wave here uses Aircraft.Drone, so the drone pool starts at size zero.
    /// </summary>
    public static Chapter Plan => new()
    {
        Number = 1,
        Landscape = new SunlitIslands(),
        Seconds = 120f,
        Waves =
        [
            // Over the reef.
            Wave.At(4).Of(3, Aircraft.Dart).Along(Paths.Dive(0f)).Every(1.3f),
            Wave.At(12).Of(4, Aircraft.Dart).Along(Paths.SweepIn(Side.Left)).Every(1.2f),

            // The fishing village.
            Wave.At(25).Of(4, Aircraft.Dart, livery: 2).Along(Paths.Hook(Side.Right)).Every(1.2f),
            Wave.At(35).Of(3, Aircraft.Talon).Along(Paths.Dive(1.8f)).Every(1.3f),
            Wave.At(43).Of(4, Aircraft.Dart).Along(Paths.Slalom(Side.Left)).Every(1.2f),

            // Through the gorge.
            Wave.At(55).Of(4, Aircraft.Talon, livery: 2).Along(Paths.Dive(0f)).Every(1.2f),
            Wave.At(65).Of(4, Aircraft.Manta).Along(Paths.Arc(Side.Right)).Every(1.2f),

            // The airfield scrambles what it has.
            Wave.At(75).Of(4, Aircraft.Dart, livery: 3).Along(Paths.Zigzag(Side.Left)).Every(1.1f),
            Wave.At(84).Of(4, Aircraft.Talon).Along(Paths.SweepIn(Side.Right)).Every(1.1f),
            Wave.At(92).Of(4, Aircraft.Manta, livery: 2).Along(Paths.Hook(Side.Left)).Every(1.1f),
            Wave.At(99).Of(4, Aircraft.Dart, livery: 2).Along(Paths.Dive(-1.2f)).Every(1.1f),
            Wave.At(105).Of(4, Aircraft.Talon, livery: 3).Along(Paths.SweepIn(Side.Left)).Every(1f),
        ],
        Ground =
        [
            Turret.Vulcan(x: 2.4f, z: 31.5f),
            Turret.Vulcan(x: -0.8f, z: 38f),
            Turret.Rounds(1, x: -2.4f, z: 52f),
            Turret.Vulcan(x: 2.6f, z: 54),
            Turret.Rounds(1, x: 2.3f, z: 65),
            Turret.Vulcan(x: -2.4f, z: 71),
            Turret.Impulse(x: 2.4f, z: 77),
            Turret.Rounds(2, x: -2.3f, z: 81),
            Turret.Vulcan(x: -1.2f, z: 91.5f).Twin(),
            Turret.Rounds(1, x: 1.4f, z: 95),
            Turret.Impulse(x: -2.6f, z: 105.5f),
            Turret.Vulcan(x: 2.7f, z: 109.5f),
            Turret.Rounds(2, x: -1.2f, z: 112.5f),
            Turret.Vulcan(x: -2.2f, z: 120.5f).Twin(),
        ],
        Boss = Gunboat.Plan,
    };
}
