namespace Virida.Content;

/// <summary>
/// The tenth boss: an airship that rides the storm over the open sea, lurching between stations. Two lasers pulse from
/// its bow, two more throw bolts from the engine pods, and two turrets aft aim; it fires no patterns.
/// </summary>
public static class Airship
{
    public static BossPlan Plan { get; } = new()
    {
        Number = Boss_Number.boss10,
        Hull = AirshipModel.Hull,
        Course = new BossCourse(BossFooting.Air, (-0.6f, 7.4f), (-0.2f, 6.6f), (0.4f, 7.1f), (0.6f, 6.5f), (0.1f, 7.6f))
        {
            Altitude = -2.65f,
            EntranceSeconds = 6f,
            CrossingSeconds = 10f,
            Lean = 6f,
        },
        Weapons =
        [
            BossWeapon.Laser(AirshipModel.BowLaser, Lasers.Pulse(2, length: 7f, seconds: 1.3f), sweep: 60f,
                seconds: 3.6f, facing: 10f).Paired(),
            BossWeapon.Laser(AirshipModel.PodLaser, Lasers.Bolts(4, every: 1.9f, length: 1.3f), sweep: 50f,
                seconds: 2.8f, facing: 28f).Paired().After(2.5f),
            BossWeapon.Turret(AirshipModel.Turret, QelFXType.Bullet_NoTrail_round4).Paired().After(1.2f),
        ],
        Parts =
        [
            BossPart.Spinning(AirshipModel.Blades, AirshipModel.Propeller, new(0f, 0f, 900f)).Paired(),
            BossPart.Swinging(AirshipModel.RudderFin, AirshipModel.Rudder, new(0f, 36f, 0f), 2.6f),
            BossPart.Swinging(AirshipModel.ElevatorFin, AirshipModel.Elevator, new(24f, 0f, 0f), 3.1f).Paired(),
            BossPart.Swinging(AirshipModel.Gondola, AirshipModel.Keel, new(0f, 0f, 10f), 2.2f),
            BossPart.Spinning(AirshipModel.Lamp, AirshipModel.Beacon, new(0f, 160f, 0f)),
            BossPart.Giving(Plumes.FunnelSmoke, AirshipModel.Exhaust).Paired(),
        ],
    };
}
