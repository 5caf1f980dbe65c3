namespace Virida.Content;

/// <summary>
/// The fifth boss: a carrier that steams to and fro across the roadstead. Its one launcher fires from amidships, ahead
/// of everything else and within a shield's reach of the two turrets aft that aim; it fires no patterns. Its wing pads
/// stand empty: with launchers there too, a ship with few upgrades met a missile every three seconds.
/// </summary>
public static class Carrier
{
    public static BossPlan Plan { get; } = new()
    {
        Number = Boss_Number.boss5,
        Hull = CarrierModel.Hull,
        Course = new BossCourse(BossFooting.Water, (-1.5f, 6.6f), (-0.3f, 5.8f), (0.9f, 6f), (1.6f, 6.7f))
        {
            CrossingSeconds = 8.5f,
        },
        Weapons =
        [
            BossWeapon.Missiles(CarrierModel.BowLauncher).After(4f),
            BossWeapon.Turret(CarrierModel.Turret, QelFXType.Bullet_NoTrail_round3).Paired().After(1f),
        ],
        Parts =
        [
            BossPart.Spinning(CarrierModel.Radar, CarrierModel.Masthead, new(0f, 120f, 0f)),
            BossPart.Swinging(CarrierModel.Dome, CarrierModel.Dish, new(0f, 90f, 0f), 2.6f),
            BossPart.Swinging(CarrierModel.Jib, CarrierModel.DeckCrane, new(0f, 60f, 0f), 3.6f),
            BossPart.Giving(Plumes.FunnelSmoke, CarrierModel.Funnel),
            BossPart.Giving(() => Wakes.Around(CarrierModel.Waterline)),
        ],
    };
}
