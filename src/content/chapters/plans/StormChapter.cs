namespace Virida.Content;

/// <summary>
/// Chapter 10: the storm front. Among the skerries the planes and guns the player knows; then a bank of cloud lies
/// across the way with one gun under it, seen only as the ship parts it. Along the headland and through the sound the
/// banks hide turrets, mines and fences among everything earlier chapters brought, and over the platform field they
/// come thickest. The open sea is quiet until the airship.
/// </summary>
internal static class StormChapter
{
    public static Chapter Plan => new()
    {
        Number = 10,
        Landscape = new StormCoast(),
        Seconds = 210f,
        Waves =
        [
            // The skerries.
            Wave.At(3).Of(5, Aircraft.Dart).Along(Paths.Dive(-0.6f)).Every(0.9f),
            Wave.At(9).Of(5, Aircraft.Drone).Along(Paths.SweepIn(Side.Right)).Every(0.8f),
            Wave.At(16).Of(5, Aircraft.Talon, livery: 2).Along(Paths.Hook(Side.Left)).Every(1f),
            Wave.At(24).Of(5, Aircraft.Manta).Along(Paths.Slalom(Side.Right)).Every(0.9f),

            // The first bank, and the headland.
            Wave.At(33).Of(5, Aircraft.Dart, livery: 3).Along(Paths.Arc(Side.Left)).Every(0.9f),
            Wave.At(42).Of(5, Aircraft.Drone).Along(Paths.Zigzag(Side.Right)).Every(0.8f),
            Wave.At(50).Of(5, Aircraft.Talon).Along(Paths.Loop(Side.Left)).Every(1f),
            Wave.At(58).Of(5, Aircraft.Manta, livery: 2).Along(Paths.Cross(Side.Right)).Every(0.9f),
            Wave.At(66).Of(5, Aircraft.Dart, livery: 2).Along(Paths.Spiral(Side.Left)).Every(0.9f),

            // Through the sound.
            Wave.At(75).Of(5, Aircraft.Talon, livery: 3).Along(Paths.Eight(Side.Right)).Every(0.9f),
            Wave.At(84).Of(5, Aircraft.Drone).Along(Paths.Ambush(Side.Left)).Every(0.8f),
            Wave.At(92).Of(6, Aircraft.Manta, livery: 3).Along(Paths.Dive(1.2f)).Every(0.9f),
            Wave.At(100).Of(5, Aircraft.Dart).Along(Paths.Slant(Side.Right)).Every(0.9f),
            Wave.At(108).Of(6, Aircraft.Talon, livery: 2).Along(Paths.SweepIn(Side.Left)).Every(1f),

            // The platform field.
            Wave.At(117).Of(6, Aircraft.Drone).Along(Paths.Hook(Side.Right)).Every(0.8f),
            Wave.At(125).Of(5, Aircraft.Manta).Along(Paths.Zigzag(Side.Left)).Every(0.9f),
            Wave.At(133).Of(6, Aircraft.Dart, livery: 3).Along(Paths.Loop(Side.Right)).Every(0.9f),
            Wave.At(141).Of(6, Aircraft.Talon).Along(Paths.Arc(Side.Left)).Every(0.9f),
            Wave.At(149).Of(5, Aircraft.Drone).Along(Paths.Eight(Side.Left)).Every(0.8f),
            Wave.At(157).Of(6, Aircraft.Manta, livery: 2).Along(Paths.Slalom(Side.Right)).Every(0.9f),
            Wave.At(165).Of(5, Aircraft.Talon, livery: 3).Along(Paths.Cross(Side.Left)).Every(0.9f),
        ],
        Ground =
        [
            // The skerries: guns the player knows, a tank on the point and a helicopter off it.
            Turret.Vulcan(x: 2.4f, z: 20f),
            Turret.Rounds(2, x: -2.4f, z: 25f),
            Tank.Patrolling((-2.6f, 30f), (-1.2f, 32.5f), (-2.4f, 35f)),
            Turret.Volley(Pattern.Ring(8).Rest(2f), x: 2.5f, z: 33f),
            Turret.Vulcan(x: -0.6f, z: 38f),
            Helicopter.Weaving(Pattern.Fan(3, 36f).Aimed().Rest(1.4f), x: 2.2f, z: 41f),
            Turret.Missile(x: -2.5f, z: 45f),
            Hazard.Mine(x: 0.6f, z: 48f),

            // The first bank, with a lone gun under it.
            Turret.Rounds(3, x: 0.4f, z: 58f),

            // The headland: a barge in the cove's mouth, a rising gun, beams and bolts from the cliffs.
            Barge.Sailing((1.2f, 64f), (-0.8f, 69f), Turret.Vulcan(), Turret.Rounds(1)),
            Turret.Impulse(x: 2.6f, z: 66f).Rising(),
            Turret.Beam(x: -2.4f, z: 73f, facing: 160f, sweep: 80f, seconds: 3f),
            Turret.Plasma(x: -0.2f, z: 76.5f),
            Turret.Laser(Lasers.Bolts(1), x: 2.5f, z: 78f),
            Hazard.Saw(-2.6f, 0.4f, z: 82f),
            Turret.Seeker(x: 2.4f, z: 86f),
            Turret.Rounds(5, x: -2.5f, z: 89f),
            Tank.Patrolling((2.6f, 88f), (1f, 90.5f), (2.4f, 93f)).Firing(QelFXType.PlasmaGun),

            // Into the sound: the second bank hides a mixed turret and a mine field.
            Turret.Rounds(2, x: 2.5f, z: 96f),
            Turret.Mixed(Pattern.Fan(5, 60f).Aimed().Rest(1.8f), x: -1.4f, z: 101f),
            Hazard.Mine(x: 1.2f, z: 99f),
            Hazard.Mine(x: 2.4f, z: 103f),
            Hazard.Mine(x: 0.2f, z: 106f),
            Helicopter.Weaving(Pattern.Spiral(arms: 3, shots: 6).Rest(1.4f), x: -2.2f, z: 108f),
            Hazard.Vent(x: 2.3f, z: 110f),
            Turret.Volley(Pattern.Fan(5, 72f).Aimed().Rest(1.5f), x: 2.5f, z: 113f),

            // Past the great light: a fence from the rock, a gun each side of it.
            Hazard.Fence((0.4f, 126f), (2.8f, 126f)),
            Turret.Seeker(x: -2.3f, z: 120f),
            Turret.Vulcan(x: 2.5f, z: 124f),
            Turret.Mixed(Pattern.Fan(5, 60f).Aimed().Rest(1.4f), x: 2.4f, z: 128.5f),
            Turret.Laser(Lasers.Pulse(2, length: 4f), x: -2.5f, z: 130f),
            Turret.Plasma(x: 2.2f, z: 133f),
            Turret.Vulcan(x: -2.3f, z: 136f),

            // The platform field: barges between the platforms, banks over blinking fences and saws.
            Barge.Sailing((-1.2f, 138f), (1.4f, 143f), Turret.Volley(Pattern.Ring(8).Rest(2f)), Turret.Rounds(3)),
            Turret.Rounds(1, x: 2.6f, z: 141f),
            Turret.Vulcan(x: 2.5f, z: 147f).Twin(),
            Hazard.Fence((-2.8f, 149f), (1f, 149f)).Blinking(1.6f),
            Turret.Rounds(4, x: -0.8f, z: 152f),
            Helicopter.Weaving(Pattern.Fan(5, 72f).Aimed().Rest(1.5f), x: 2.3f, z: 154f),
            Turret.Beam(x: -2.5f, z: 158f, facing: 200f),
            Hazard.Mine(x: 1.6f, z: 160f),
            Hazard.Mine(x: -1.2f, z: 163f),
            Turret.Impulse(x: 2.5f, z: 164f).Rising(),
            Tank.Patrolling((-2.4f, 166f), (-1f, 168.5f), (-2.6f, 171f)).Firing(QelFXType.Seeker),
            Hazard.Saw(2.6f, -0.2f, z: 173f, seconds: 2.2f),
            Turret.Seeker(x: -2.4f, z: 174.5f),
            Turret.Mixed(Pattern.Ring(8).Rest(2.4f), x: 0.6f, z: 176f),
            Turret.Laser(Lasers.Bolts(3, every: 1.8f), x: -2.5f, z: 179f),
            Barge.Sailing((2f, 182f), (-0.4f, 187f), Turret.Plasma(), Turret.Vulcan()),
            Hazard.Vent(x: -2.2f, z: 185f),
            Helicopter.Weaving(Pattern.Fan(3, 36f).Aimed().Burst(2, 0.3f).Rest(1.3f), x: -2.1f, z: 188f),
            Turret.Volley(Pattern.Spiral(arms: 2, shots: 8).Rest(1.6f), x: 2.4f, z: 192f),
            Turret.Vulcan(x: -2.4f, z: 196f).Twin(),
            Turret.Rounds(2, x: 2.5f, z: 199f),
        ],
        Boss = Airship.Plan,
    };
}
