namespace Virida.Content;

/// <summary>
/// The sixth boss: an icebreaker that ploughs in through the pack and rams towards the ship. Missiles leave from the
/// bow, ahead of its three pattern guns, so they never cross them.
/// </summary>
public static class Icebreaker
{
    public static BossPlan Plan { get; } = new()
    {
        Number = Boss_Number.boss6,
        Hull = IcebreakerModel.Hull,
        Course = new BossCourse(BossFooting.Water, (-1.2f, 7.3f), (-0.3f, 6.3f), (0.7f, 6.7f), (1.3f, 7.5f))
        {
            EntranceSeconds = 7f,
            CrossingSeconds = 9f,
            Lean = 4f,
        },
        Weapons =
        [
            BossWeapon.Missiles(IcebreakerModel.Launcher).Paired().After(6f),
            BossWeapon.PatternGun(IcebreakerModel.BowGun,
                Pattern.Ring(14).Burst(2, 0.5f, turn: 12f).Rest(0.7f),
                Pattern.Flower(6).Rest(0.8f),
                Pattern.Spiral(arms: 3, shots: 8, turn: 20f).Rest(0.8f)),
            BossWeapon.PatternGun(IcebreakerModel.SponsonGun,
                Pattern.Fan(5, 30f).Aimed().Burst(2, 0.45f).Rest(0.5f),
                Pattern.Wave(12, 60f).Aimed().Rest(0.5f)).Paired(),
        ],
        Parts =
        [
            BossPart.Spinning(IcebreakerModel.Radar, IcebreakerModel.Masthead, new(0f, 120f, 0f)),
            BossPart.Swinging(IcebreakerModel.Crane, IcebreakerModel.CraneFoot, new(0f, 80f, 0f), 4.2f).Paired(),
            BossPart.Swinging(IcebreakerModel.Searchlight, IcebreakerModel.BridgeWing, new(0f, 80f, 0f), 2.8f).Paired(),
            BossPart.Spinning(IcebreakerModel.Screw, IcebreakerModel.Screws, new(220f, 0f, 0f)).Paired(),
            BossPart.Giving(Plumes.FunnelSmoke, IcebreakerModel.FunnelTop).Paired(),
            BossPart.Giving(() => Wakes.Around(IcebreakerModel.Waterline)),
        ],
    };
}
