/*
 * Ties the meshes and mount points of GunboatModel to a swaying course, gun patterns, moving parts
 * and effects, in one plan built when the type is initialised. Two weapon entries give three guns,
 * since the bow gun sits on the centreline and the wing gun is paired.
 */
namespace Virida.Content;

/// <summary>The first boss: a paddle gunboat with three pattern guns, close enough for one shield to cover.</summary>
public static class Gunboat
{
    /// <summary>
    /// The floats' wakes take just x = 1.85 from Axle; its Y and Z are zeroed because Float's
    /// bounds are measured from the float's own centre at the waterline.
    /// </summary>
    public static BossPlan Plan { get; } = new()
    {
        Number = Boss_Number.boss1,
        Hull = GunboatModel.Hull,
        Course = BossCourse.Sway(BossFooting.Water, z: 7.6f, reach: 1.3f) with { CrossingSeconds = 8f },
        Weapons =
        [
            BossWeapon.PatternGun(GunboatModel.BowGun,
                Pattern.Ring(12).Burst(2, 0.6f, turn: 15f).Rest(0.6f),
                Pattern.Spiral(arms: 4, shots: 7).Rest(0.7f)),
            BossWeapon.PatternGun(GunboatModel.WingGun,
                Pattern.Fan(3, 40f).Aimed().Burst(2).Rest(0.4f),
                Pattern.Arrow().Aimed().Rest(0.4f)).Paired(),
        ],
        Parts =
        [
            BossPart.Spinning(GunboatModel.PaddleWheel, GunboatModel.Axle, new(150f, 0f, 0f)).Paired(),
            BossPart.Spinning(GunboatModel.Radar, GunboatModel.Masthead, new(0f, 110f, 0f)),
            BossPart.Swinging(GunboatModel.Searchlight, GunboatModel.BridgeWing, new(0f, 70f, 0f), 2.4f).Paired(),
            BossPart.Giving(Plumes.FunnelSmoke, GunboatModel.FunnelTop).Paired(),
            BossPart.Giving(() => Wakes.Around(GunboatModel.CentreHull)),
            BossPart.Giving(() => Wakes.Around(GunboatModel.Float), GunboatModel.Axle with { Y = 0f, Z = 0f }).Paired(),
        ],
    };
}
