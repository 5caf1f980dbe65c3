namespace Virida.Content;

/// <summary>
/// The fourth boss: a mining crawler that grinds across the salt pan. Two lasers sweep from its fore deck while two
/// turrets on its track guards aim; it fires no patterns.
/// </summary>
public static class SandCrawler
{
    public static BossPlan Plan { get; } = new()
    {
        Number = Boss_Number.boss4,
        Hull = CrawlerModel.Hull,
        Course = new BossCourse(BossFooting.Ground, (-1.6f, 7.9f), (-0.5f, 7f), (0.7f, 7.3f), (1.6f, 8f))
        {
            EntranceSeconds = 6.5f,
            CrossingSeconds = 9f,
            Lean = 4f,
        },
        Weapons =
        [
            BossWeapon.Laser(CrawlerModel.Laser, Lasers.Pulse(3, length: 6f, seconds: 1.2f), sweep: 55f,
                seconds: 3.2f, facing: 14f).Paired(),
            BossWeapon.Turret(CrawlerModel.Turret, QelFXType.Seeker).Paired().After(1.2f),
        ],
        Parts =
        [
            BossPart.Spinning(CrawlerModel.CutterDrum, CrawlerModel.Cutter, new(220f, 0f, 0f)),
            BossPart.Spinning(CrawlerModel.Radar, CrawlerModel.Masthead, new(0f, 95f, 0f)),
            BossPart.Spinning(CrawlerModel.FanBlades, CrawlerModel.Fan, new(0f, 300f, 0f)).Paired(),
            BossPart.Swinging(CrawlerModel.ConveyorBoom, CrawlerModel.Boom, new(0f, 50f, 0f), 3.2f),
            BossPart.Giving(Plumes.FunnelSmoke, CrawlerModel.Stack).Paired(),
            BossPart.Giving(Plumes.TankDust, CrawlerModel.Dust).Paired(),
            BossPart.Giving(Plumes.TankDust, CrawlerModel.Cutter with { X = 1.2f, Y = 0.2f }).Paired(),
        ],
    };
}
