namespace Virida.Content;

/// <summary>
/// The last boss: a moving fortress that grinds out of the keep's yard. Four pattern guns on its bastions take turns,
/// two lasers sweep from the jaws of its ram, and two turrets aim from its flanks.
/// </summary>
public static class Tyrant
{
    public static BossPlan Plan { get; } = new()
    {
        Number = Boss_Number.boss11,
        Hull = TyrantModel.Hull,
        Course = new BossCourse(BossFooting.Ground, (-1.4f, 7.6f), (-0.6f, 6.6f), (0.5f, 7f), (1.4f, 7.7f))
        {
            EntranceSeconds = 9f,
            CrossingSeconds = 10f,
            Lean = 4f,
        },
        Weapons =
        [
            BossWeapon.PatternGun(TyrantModel.BowGun,
                Pattern.Ring(14).Burst(2, 0.45f, turn: 12f).Rest(0.9f),
                Pattern.Fan(5, 72f).Aimed().Burst(2, 0.4f).Rest(0.7f),
                Pattern.Flower(7).Rest(0.8f)).Paired(),
            BossWeapon.PatternGun(TyrantModel.SternGun,
                Pattern.Spiral(arms: 3, shots: 8, turn: 18f).Rest(0.9f),
                Pattern.Wave(12, 70f).Aimed().Rest(0.6f),
                Pattern.Arrow().Aimed().Burst(2, 0.5f).Rest(0.6f)).Paired(),
            BossWeapon.Laser(TyrantModel.Laser, Lasers.Pulse(1, length: 6f, seconds: 1.1f), sweep: 50f,
                seconds: 4f, facing: 10f).Paired().After(2f),
            BossWeapon.Turret(TyrantModel.Turret, QelFXType.Seeker).Paired().After(3f),
        ],
        Parts =
        [
            BossPart.Spinning(TyrantModel.CrownMasts, TyrantModel.Crown, new(0f, 60f, 0f)),
            BossPart.Swinging(TyrantModel.Mandible, TyrantModel.Horn, new(0f, 28f, 0f), 1.6f).Paired(),
            BossPart.Swinging(TyrantModel.Pennant, TyrantModel.Banner, new(0f, 40f, 0f), 3.4f).Paired(),
            BossPart.Spinning(TyrantModel.VentFan, TyrantModel.Vent, new(0f, 260f, 0f)).Paired(),
            BossPart.Giving(Plumes.FunnelSmoke, TyrantModel.Stack).Paired(),
            BossPart.Giving(Plumes.TankDust, TyrantModel.Dust).Paired(),
            BossPart.Giving(Plumes.TankDust, TyrantModel.Dust with { Z = 0.4f }).Paired(),
        ],
    };
}
