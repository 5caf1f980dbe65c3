namespace Virida.Content;

/// <summary>
/// The second boss: a gunship with a rotor at each end. Its chin guns aim, and the twin pods on its wings fill the air
/// while it swings from bank to bank, dipping at the ship as it crosses the pool.
/// </summary>
public static class Gunship
{
    public static BossPlan Plan { get; } = new()
    {
        Number = Boss_Number.boss2,
        Hull = GunshipModel.Hull,
        Course = new BossCourse(BossFooting.Air, (-1.2f, 7.5f), (-0.5f, 6.3f), (0.6f, 6.5f), (1.2f, 7.7f))
        {
            Altitude = -2.3f,
            EntranceSeconds = 6f,
            CrossingSeconds = 6.5f,
            Lean = 8f,
        },
        Weapons =
        [
            BossWeapon.PatternGun(GunshipModel.ChinGun,
                Pattern.Fan(4, 48f).Aimed().Burst(3, 0.3f).Rest(0.5f),
                Pattern.Lance().Aimed().Rest(0.6f)).Paired(),
            BossWeapon.PatternGun(GunshipModel.PodGun,
                Pattern.Wave(12, 70f).Rest(0.6f),
                Pattern.Ring(14).Burst(2, 0.5f, turn: 12f).Rest(0.7f),
                Pattern.Spiral(arms: 3, shots: 8).Rest(0.8f)).Twinned(),
        ],
        Parts =
        [
            BossPart.Spinning(GunshipModel.Rotor, GunshipModel.FrontHub, new(0f, 520f, 0f)),
            BossPart.Spinning(GunshipModel.Rotor, GunshipModel.RearHub, new(0f, -480f, 0f)),
            BossPart.Spinning(GunshipModel.Sensor, GunshipModel.Nose, new(0f, 40f, 0f)),
            BossPart.Swinging(GunshipModel.Searchlight, GunshipModel.Nose with { Y = 0.05f, Z = 3.1f },
                new(0f, 80f, 0f), 2.2f),
            BossPart.Spinning(GunshipModel.Lamp, GunshipModel.Beacon, new(0f, 200f, 0f)),
            BossPart.Giving(Plumes.FunnelSmoke, GunshipModel.Exhaust with { Z = -2.3f }).Paired(),
        ],
    };
}
