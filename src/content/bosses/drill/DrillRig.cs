namespace Virida.Content;

/// <summary>
/// The ninth boss: a drilling rig that crawls over the caldera's floor. Its four pattern guns take turns while the
/// turrets on its tracks aim at the ship.
/// </summary>
public static class DrillRig
{
    public static BossPlan Plan { get; } = new()
    {
        Number = Boss_Number.boss9,
        Hull = DrillRigModel.Hull,
        Course = new BossCourse(BossFooting.Ground, (-1.3f, 7.6f), (-0.4f, 6.8f), (0.6f, 7f), (1.3f, 7.6f))
        {
            EntranceSeconds = 6f,
            CrossingSeconds = 9f,
            Lean = 4f,
        },
        Weapons =
        [
            BossWeapon.PatternGun(DrillRigModel.BowGun,
                Pattern.Flower().Rest(0.8f),
                Pattern.Lance().Aimed().Burst(2, 0.4f).Rest(0.6f)).Paired(),
            BossWeapon.PatternGun(DrillRigModel.SternGun,
                Pattern.Ring(14).Burst(2, 0.5f, turn: 12f).Rest(0.9f),
                Pattern.Sweep(7, 90f).Rest(0.7f)).Paired(),
            BossWeapon.Turret(DrillRigModel.TrackTurret, QelFXType.Seeker).Paired().After(2f),
        ],
        Parts =
        [
            BossPart.Spinning(DrillRigModel.DrillBit, DrillRigModel.DrillHub, new(0f, 0f, 240f)),
            BossPart.Spinning(DrillRigModel.WinchDrum, DrillRigModel.Winch, new(90f, 0f, 0f)),
            BossPart.Swinging(DrillRigModel.Ram, DrillRigModel.Piston, new(20f, 0f, 0f), 0.8f).Paired(),
            BossPart.Giving(Plumes.FunnelSmoke, DrillRigModel.Stack).Paired(),
            BossPart.Giving(Plumes.TankDust, DrillRigModel.Track.Center with { X = 2.05f, Z = -2.9f }).Paired(),
        ],
    };
}
