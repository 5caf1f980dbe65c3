namespace Virida.Content;

/// <summary>
/// The third boss: a walker that strides out of the dusk over the mudflats. Its shoulder guns weave patterns while the
/// turrets on its haunches follow the ship.
/// </summary>
public static class Walker
{
    public static BossPlan Plan { get; } = new()
    {
        Number = Boss_Number.boss3,
        Hull = WalkerModel.Hull,
        Course = new BossCourse(BossFooting.Ground, (-1.3f, 7f), (0f, 6.2f), (1.3f, 7f))
        {
            EntranceSeconds = 7f,
            CrossingSeconds = 8.5f,
            Lean = 6f,
        },
        Weapons =
        [
            BossWeapon.PatternGun(WalkerModel.ShoulderGun,
                Pattern.Flower().Rest(0.8f),
                Pattern.Arrow().Aimed().Burst(2, 0.5f).Rest(0.5f),
                Pattern.Ring(12).Burst(3, 0.45f, turn: 10f).Rest(0.8f)).Paired(),
            BossWeapon.Turret(WalkerModel.HaunchGun, QelFXType.Seeker).Paired().After(1.5f),
        ],
        Parts =
        [
            BossPart.Swinging(WalkerModel.Leg, WalkerModel.FrontHip, new(34f, 0f, 0f), 1.1f).Paired(),
            BossPart.Swinging(WalkerModel.Leg, WalkerModel.RearHip, new(-34f, 0f, 0f), 1.1f).Paired(),
            BossPart.Swinging(WalkerModel.Searchlight, WalkerModel.Brow, new(0f, 70f, 0f), 2.6f),
            BossPart.Spinning(WalkerModel.Vane, WalkerModel.Mast, new(0f, 90f, 0f)),
            BossPart.Giving(Plumes.FunnelSmoke, WalkerModel.Stack).Paired(),
        ],
    };
}
