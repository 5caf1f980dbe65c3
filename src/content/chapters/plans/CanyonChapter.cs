namespace Virida.Content;

/// <summary>
/// Chapter 4: beam turrets alone at the canyon's mouth, then a helicopter alone over the town; the narrows are a
/// gauntlet of beams, and after the bridge both come mixed in with the planes. The salt pan is quiet until the crawler.
/// </summary>
internal static class CanyonChapter
{
    public static Chapter Plan => new()
    {
        Number = 4,
        Landscape = new DesertCanyon(),
        Seconds = 150f,
        Waves =
        [
            // The canyon's mouth.
            Wave.At(4).Of(4, Aircraft.Dart).Along(Paths.Dive(0.8f)).Every(1.2f),
            Wave.At(11).Of(4, Aircraft.Dart, livery: 2).Along(Paths.SweepIn(Side.Right)).Every(1.1f),
            Wave.At(19).Of(4, Aircraft.Talon).Along(Paths.Hook(Side.Left)).Every(1.2f),

            // Under the town.
            Wave.At(29).Of(5, Aircraft.Dart).Along(Paths.Slalom(Side.Right)).Every(0.9f),
            Wave.At(44).Of(5, Aircraft.Manta).Along(Paths.Arc(Side.Left)).Every(1f),

            // The narrows.
            Wave.At(53).Of(4, Aircraft.Talon, livery: 2).Along(Paths.Dive(-0.4f)).Every(1.1f),
            Wave.At(62).Of(5, Aircraft.Dart, livery: 3).Along(Paths.Loop(Side.Right)).Every(0.9f),
            Wave.At(71).Of(4, Aircraft.Manta, livery: 2).Along(Paths.Slalom(Side.Left)).Every(1.1f),

            // Under the bridge, and the helicopters come in numbers.
            Wave.At(80).Of(5, Aircraft.Talon).Along(Paths.SweepIn(Side.Left)).Every(1f),
            Wave.At(89).Of(5, Aircraft.Dart, livery: 2).Along(Paths.Zigzag(Side.Right)).Every(0.9f),
            Wave.At(97).Of(4, Aircraft.Manta).Along(Paths.Cross(Side.Right)).Every(1f),

            // The oil field and the mine.
            Wave.At(105).Of(4, Aircraft.Talon, livery: 3).Along(Paths.Slant(Side.Left)).Every(1f),
            Wave.At(112).Of(5, Aircraft.Dart, livery: 3).Along(Paths.Dive(-1.3f)).Every(0.9f),
            Wave.At(119).Of(5, Aircraft.Manta, livery: 3).Along(Paths.Eight(Side.Right)).Every(0.9f),
            Wave.At(127).Of(5, Aircraft.Talon, livery: 2).Along(Paths.Zigzag(Side.Left)).Every(0.9f),
        ],
        Ground =
        [
            // The mouth: guns that the player knows, then one beam by itself.
            Turret.Vulcan(x: 2.3f, z: 24f),
            Turret.Rounds(2, x: -2.2f, z: 29f),
            Turret.Beam(x: 1.4f, z: 37f),
            Turret.Vulcan(x: -2.4f, z: 43f).Twin(),
            Turret.Rounds(1, x: 2.4f, z: 46f).Rising(),

            // A lone helicopter over the town.
            Helicopter.Weaving(Pattern.Fan(3, 36f).Aimed().Rest(1.4f), x: -2f, z: 53f),
            Turret.Impulse(x: 2.5f, z: 58f),
            Turret.Seeker(x: -2.5f, z: 60f),

            // The narrows: beams from either rim, each a gap behind the last.
            Turret.Beam(x: -2.3f, z: 65f, facing: 150f, sweep: 80f, seconds: 3f),
            Turret.Beam(x: 2.3f, z: 71f, facing: 210f, sweep: 80f, seconds: 3f).After(0.8f),
            Turret.Rounds(3, x: -0.6f, z: 74f),
            Turret.Beam(x: -2.2f, z: 78f, facing: 150f, sweep: 80f, seconds: 3f).After(1.6f),
            Helicopter.Weaving(Pattern.Fan(3, 36f).Aimed().Burst(2, 0.3f).Rest(1.2f), x: 2f, z: 84f),
            Helicopter.Weaving(Pattern.Ring(10).Rest(1.6f), x: -2.2f, z: 89f),
            Turret.Beam(x: -1.8f, z: 88f, facing: 165f, sweep: 90f),
            Helicopter.Weaving(Pattern.Fan(5, 72f).Aimed().Rest(1.4f), x: 2.3f, z: 96f),
            Helicopter.Weaving(Pattern.Fan(5, 72f).Aimed().Rest(1.4f), x: -2.3f, z: 99f),
            Turret.Plasma(x: 2.4f, z: 93.5f),

            // Past the bridge, everything at once.
            Turret.Beam(x: -1.6f, z: 107f),
            Turret.Volley(Pattern.Ring(8).Rest(2f), x: 2.3f, z: 110f),
            Helicopter.Weaving(Pattern.Fan(5, 72f).Aimed().Rest(1.6f), x: 2.2f, z: 116f),
            Turret.Beam(x: 2.5f, z: 121f, facing: 200f),
            Turret.Vulcan(x: -2.4f, z: 124f).Twin(),
            Turret.Seeker(x: 0.4f, z: 127f).Rising(),
            Helicopter.Weaving(Pattern.Fan(3, 36f).Aimed().Burst(2, 0.3f).Rest(1.4f), x: -2f, z: 130f),
            Turret.Beam(x: -2.3f, z: 133f, facing: 160f),
            Turret.Rounds(4, x: 2.4f, z: 136f),
            Helicopter.Weaving(Pattern.Spiral(arms: 3, shots: 6).Rest(1.2f), x: 2.1f, z: 138f),
            Turret.Impulse(x: -1.4f, z: 141f),
            Turret.Beam(x: 1.6f, z: 144f).After(0.6f),
        ],
        Boss = SandCrawler.Plan,
    };
}
