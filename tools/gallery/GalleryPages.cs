/*
 * Lists the gallery's pages, each a grid of exhibits with a name, a height and a drawing time. All
 * is filled once, by the type's initializer, which calls the private methods below; GalleryTool
 * then draws the pages in that order. Page names become file names, so they must differ. Rows may
 * differ in length, because a page spreads each row over the full width.
 */
using static Virida.Tools.Exhibits;

namespace Virida.Tools;

/// <summary>What the gallery shows.</summary>
internal static class GalleryPages
{
    /// <summary>
    /// Equals the limit in GalleryPage.GroundHeight, so the spots of these pages lie level with the
    /// ground. A higher value here would leave the models floating, since the ground stays at -3.
    /// </summary>
    private const float Ground = -3f;

    /// <summary>
    /// The boss explosion gets a page for each of its five moments, because a page has just one
    /// drawing time. There the host plays the effect up to that time, while Sequence has each
    /// effect simulated to its moment on start, so that many moments fit on one page: seven impacts
    /// at five moments make 35 exhibits.
    /// </summary>
    public static GalleryPage[] All { get; } =
    [
        Craft(), Turrets(), Structures(), Shots(),
        Sequence("impacts", [0.02f, 0.07f, 0.12f, 0.18f, 0.3f], Impacts.PlayerBullet, Impacts.OnBoss, Impacts.OnShield,
            Impacts.Vulcan, Impacts.VulcanMuzzle, Impacts.AlternativeMuzzle, Impacts.Pickup),
        Sequence("explosions", [0.05f, 0.15f, 0.3f, 0.5f], Explosions.Plane, Explosions.Turret, Explosions.Missile),
        Sequence("great-explosions", [0.05f, 0.15f, 0.3f, 0.5f], Explosions.BossWeapon, Explosions.Ship),
        .. new[] { 0.8f, 1.6f, 1.9f, 2.4f, 4f }.Select((seconds, i) =>
            new GalleryPage($"boss-explosion-{i + 1}", -1f, [[Play(() => Explosions.Boss())]]) { Seconds = seconds }),
    ];

    private static GalleryPage Craft()
    {
        PowerUpModel[] powerUps =
        [
            PowerUpModel.Health, PowerUpModel.Missile, PowerUpModel.Laser, PowerUpModel.Shield, PowerUpModel.Barrage,
            PowerUpModel.Speed, PowerUpModel.FireRate,
        ];
        return new("craft", 0f,
            Liveries(AircraftModel.Dart), Liveries(AircraftModel.Talon), Liveries(AircraftModel.Manta),
            [Show(AircraftModel.Drone.Body), Exhibits.Helicopter, Show(HazardModels.Mine), Show(OrdnanceModels.Crosshair)],
            [Ship, Ship + Shield, Hit(Plane(AircraftModel.Talon))],
            [Star, Show(RewardModels.Ten), Show(OrdnanceModels.Missile), Show(OrdnanceModels.EnemyRocket), Star],
            [.. powerUps.Select(powerUp => Show(powerUp.Mesh))]);

        // Liveries count from 1, so the last is Livery.Count itself, and each one takes a column.
        static Exhibit[] Liveries(AircraftModel model) =>
            [.. Enumerable.Range(1, Livery.Count).Select(livery => Plane(model, livery))];
    }

    private static GalleryPage Turrets()
    {
        TurretModel[] models =
        [
            TurretModels.Cannon, TurretModels.TwinCannon, TurretModels.Missile, TankModel.Turret,
            TurretModels.Pattern, TurretModels.Mixed, TurretModels.Beam, BossWeaponModels.Turret,
            .. Enumerable.Range(1, 4).Select(TurretModels.Laser),
            BossWeaponModels.PatternGun, BossWeaponModels.HeavyPatternGun, BossWeaponModels.Laser,
            BossWeaponModels.MissileLauncher,
        ];
        // Sixteen models, first intact and then ruined, make 32 exhibits in eight rows of four.
        // Each ruin thus stands four rows below its intact model, in the same column, as long as
        // the number of models divides by four.
        return new("turrets", Ground, [.. models.Select(Turret).Concat(models.Select(Ruin)).Chunk(4)]);
    }

    /// <summary>
    /// Parts joined with + share a spot and are set apart only by their lift. Spots here lie at -3,
    /// so the pylon and the emitter, lifted by 3, have their origins at height 0.
    /// </summary>
    private static GalleryPage Structures() => new("structures", Ground,
        [
            Show(HazardModels.SawRail(3f)) + Show(HazardModels.SawBlade, 0.2f) + Play(() => Plumes.SawSparks()),
            Show(HazardModels.VentHousing) + Show(HazardModels.VentFan),
        ],
        [
            Show(HazardModels.Pylon(3f), 3f) + Show(HazardModels.Emitter, 3f),
            Show(StructureModels.Barge),
            Show(StructureModels.PlatformShaft) + Show(StructureModels.RisingPlatform, 1f),
        ],
        [Show(StructureModels.GatePost) + Show(StructureModels.GateLeaf), Hit(Turret(TurretModels.Cannon))]);

    private static GalleryPage Shots()
    {
        ShotLook[] shots = [ShotLook.Vulcan, ShotLook.Seeker, ShotLook.Plasma, ShotLook.LaserImpulse];
        BeamLook[] beams = [.. Enumerable.Range(1, 4).Select(BeamLook.Laser), BeamLook.Enemy, BeamLook.Player];
        // Keeps the usual drawing time, which Flying counts on: at speed 4 the ship starts 7 units
        // before its spot and ends 1 past it.
        return new("shots", 0f,
            [Shot(ShotLook.MainGun), Shot(ShotLook.MainGun), Shot(ShotLook.WingRound), Shot(ShotLook.WingRound)],
            [.. shots.Concat(ShotLook.Rounds).Select(Shot)],
            [.. beams.Select(Beam)],
            [
                Flying(6f, Show(OrdnanceModels.Missile) + Play(() => Plumes.MissileTrail(Palette.Magenta))),
                Flying(6f, Show(OrdnanceModels.Rocket) + Play(() => Plumes.RocketTrail(Palette.Cyan))),
            ],
            [Flying(3f, Plane(AircraftModel.Dart) + Play(Plumes.WreckSmoke)), Flying(3f, Plane(AircraftModel.Talon))],
            [Play(Plumes.BossWeaponFire), Flying(4f, Ship + Play(Plumes.ExitSmoke))]);
    }

    /// <summary>A row for each effect, and a column for each moment.</summary>
    private static GalleryPage Sequence(string name, float[] moments, params Func<ParticleSystem>[] effects) =>
        new(name, -1f, [.. effects.Select(effect => moments.Select(seconds => Frozen(effect, seconds)).ToArray())]);
}
