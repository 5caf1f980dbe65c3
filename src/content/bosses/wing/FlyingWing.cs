namespace Virida.Content;

/// <summary>
/// The eighth boss: a flying wing over the square. Two pattern guns take turns, a laser on its spine sweeps the
/// streets below, and rockets come from beside the cockpit, one every two seconds for as long as it flies, so it
/// carries fewer guns than its neighbours: each one shot away shortens the rain of rockets. It banks through five
/// stations.
/// </summary>
public static class FlyingWing
{
    public static BossPlan Plan { get; } = new()
    {
        Number = Boss_Number.boss8,
        Hull = FlyingWingModel.Hull,
        Course = new BossCourse(BossFooting.Air, (-1.7f, 7.4f), (-0.9f, 6.4f), (0f, 7f), (0.9f, 6.4f), (1.7f, 7.4f))
        {
            Altitude = -1.9f,
            EntranceSeconds = 4.5f,
            CrossingSeconds = 10f,
            Lean = 7f,
        },
        Weapons =
        [
            BossWeapon.PatternGun(FlyingWingModel.InnerGun,
                Pattern.Spiral(arms: 3, shots: 8).Rest(0.8f),
                Pattern.Fan(5, 64f).Aimed().Burst(2, 0.5f).Rest(0.7f)).Paired(),
            BossWeapon.Laser(FlyingWingModel.SpineLaser, Lasers.Pulse(3, length: 4.5f, seconds: 1.6f), sweep: 50f,
                seconds: 4f),
        ],
        Rockets = FlyingWingModel.RocketTube,
        Parts =
        [
            BossPart.Spinning(FlyingWingModel.FanBlades, FlyingWingModel.Fan, new(0f, 420f, 0f)).Paired(),
            BossPart.Swinging(FlyingWingModel.ElevonFlap, FlyingWingModel.Elevon, new(24f, 0f, 0f), 1.6f).Paired(),
            BossPart.Swinging(FlyingWingModel.Searchlight, FlyingWingModel.ChinLight, new(0f, 80f, 0f), 3f),
        ],
    };
}
