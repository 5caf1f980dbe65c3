namespace Virida.Content;

/// <summary>
/// The seventh boss: a blast furnace that rolls out of the casting house on its bogies and creeps from rail to rail.
/// Its four heavy pattern guns stand at the corners of the casting deck, close enough in pairs for one shield.
/// </summary>
public static class Furnace
{
    public static BossPlan Plan { get; } = new()
    {
        Number = Boss_Number.boss7,
        Hull = FurnaceModel.Hull,
        Course = new BossCourse(BossFooting.Ground, (1.4f, 7.8f), (0.4f, 7f), (-0.8f, 7.2f), (-1.5f, 8f))
        {
            EntranceSeconds = 7.5f,
            CrossingSeconds = 10f,
            Lean = 2.5f,
        },
        Weapons =
        [
            BossWeapon.HeavyPatternGun(FurnaceModel.ForeGun,
                Pattern.Fan(7, 96f).Aimed().Rest(0.7f),
                Pattern.Arrow().Aimed().Burst(3, 0.35f).Rest(0.6f),
                Pattern.Wave(12, 70f).Aimed().Rest(0.6f)).Paired(),
            BossWeapon.HeavyPatternGun(FurnaceModel.AftGun,
                Pattern.Ring(16).Burst(2, 0.5f, turn: 11f).Rest(0.8f),
                Pattern.Spiral(arms: 4, shots: 7, turn: 18f).Rest(0.8f),
                Pattern.Flower(5).Rest(0.9f)).Paired(),
        ],
        Parts =
        [
            BossPart.Swinging(FurnaceModel.LadleBucket, FurnaceModel.Ladle, new(40f, 0f, 0f), 3.4f),
            BossPart.Giving(() => Plumes.SawSparks(0.2f), FurnaceModel.LadleLip),
            BossPart.Swinging(FurnaceModel.BellowsLid, FurnaceModel.Bellows, new(-24f, 0f, 0f), 0.9f).Paired(),
            BossPart.Swinging(FurnaceModel.CrucibleCrane, FurnaceModel.Crucible, new(0f, 70f, 0f), 4f).Paired(),
            BossPart.Giving(Plumes.FunnelSmoke, FurnaceModel.ChimneyTop).Paired(),
            BossPart.Giving(Plumes.FunnelSmoke, FurnaceModel.Throat),
            BossPart.Giving(Plumes.TankDust, FurnaceModel.Bogie with { Z = -FurnaceModel.Bogie.Z }).Paired(),
        ],
    };
}
