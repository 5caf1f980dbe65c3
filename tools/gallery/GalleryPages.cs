using Exhibit = System.Action<Virida.Platform.SceneObject>;

namespace Virida.Tools;

/// <summary>What the gallery shows.</summary>
internal static class GalleryPages
{
    private const float Ground = -3f;

    private static readonly TurretModel[][] Turrets =
    [
        [TurretModels.Cannon, TurretModels.TwinCannon, TurretModels.Missile, TankModel.Turret],
        [TurretModels.Pattern, TurretModels.Mixed, TurretModels.Beam, BossWeaponModels.Turret],
        [.. Enumerable.Range(1, 4).Select(TurretModels.Laser)],
        [BossWeaponModels.PatternGun, BossWeaponModels.HeavyPatternGun, BossWeaponModels.Laser, BossWeaponModels.MissileLauncher],
    ];

    public static GalleryPage[] All { get; } =
    [
        new("craft", 0f,
            Liveries(AircraftModel.Dart), Liveries(AircraftModel.Talon), Liveries(AircraftModel.Manta),
            [Show(AircraftModel.Drone.Body), Helicopter, Show(HazardModels.Mine), Show(OrdnanceModels.Crosshair)],
            Show(PowerUpModel.Health.Mesh, PowerUpModel.Missile.Mesh, PowerUpModel.Laser.Mesh, PowerUpModel.Shield.Mesh,
                PowerUpModel.Barrage.Mesh, PowerUpModel.Speed.Mesh, PowerUpModel.FireRate.Mesh),
            [Star, Star, .. Show(RewardModels.Ten, OrdnanceModels.Missile, OrdnanceModels.Rocket, OrdnanceModels.EnemyRocket), Star],
            [Ship, Ship + (Exhibit)(ship => ShieldLook.AttachTo(new SceneObject("Shield", ship))), Ship]),
        new("turrets", Ground, [.. Turrets.Select(row => row.Select(Turret).ToArray()), .. Turrets.Select(row => row.Select(Ruin).ToArray())]),
        new("structures", Ground,
            [Show(HazardModels.SawRail(3f)) + Lifted(HazardModels.SawBlade, 0.2f) + Play(() => Plumes.SawSparks()),
                Show(HazardModels.VentHousing) + Show(HazardModels.VentFan)],
            [Lifted(HazardModels.Pylon(3f), 3f) + Lifted(HazardModels.Emitter, 3f), Show(StructureModels.Barge),
                Show(StructureModels.PlatformShaft) + Lifted(StructureModels.RisingPlatform, 1f)],
            [Show(StructureModels.GatePost) + Show(StructureModels.GateLeaf), Helicopter]),
        new("shots", 0f,
            Shots(ShotLook.MainGun, ShotLook.WingRound, ShotLook.MainGun, ShotLook.WingRound, ShotLook.MainGun, ShotLook.WingRound),
            Shots([ShotLook.Vulcan, ShotLook.Seeker, ShotLook.Plasma, ShotLook.LaserImpulse, .. ShotLook.Rounds]),
            [.. Enumerable.Range(1, 4).Select(BeamLook.Laser).Append(BeamLook.Enemy).Append(BeamLook.Player).Select(Beam)],
            [Flying(Show(OrdnanceModels.Missile) + Play(() => Plumes.MissileTrail(Palette.Cyan)), 6f), Flying(Show(OrdnanceModels.Rocket) + Play(() => Plumes.RocketTrail(Palette.Cyan)), 6f)],
            [Flying(Plane(AircraftModel.Dart, 1) + Play(Plumes.WreckSmoke), 3f), Flying(Plane(AircraftModel.Talon, 1), 3f)],
            [Play(Plumes.BossWeaponFire), Flying(Ship + Play(Plumes.ExitSmoke), 4f)]),
        new("impacts", 0f,
        [
            .. new[]
            {
                Impacts.PlayerBullet, Impacts.OnBoss, Impacts.OnShield, Impacts.Vulcan, Impacts.Seeker, Impacts.VulcanMuzzle,
                Impacts.AlternativeMuzzle, Impacts.Pickup,
            }.Select(effect => Moments(effect, 0.02f, 0.07f, 0.12f, 0.18f, 0.3f)),
        ]),
        Sequence("explosions", Explosions.Plane, Explosions.Turret, Explosions.Missile),
        Sequence("great-explosions", Explosions.BossWeapon, Explosions.Ship),
        .. new[] { 0.8f, 1.6f, 1.9f, 2.4f, 4f }.Select((seconds, i) =>
            new GalleryPage($"boss-explosion-{i + 1}", -1f, [[Play(() => Explosions.Boss())]]) { Seconds = seconds }),
    ];

    private static GalleryPage Sequence(string name, params Func<ParticleSystem>[] effects) => new(name, -1f,
        [.. new[] { 0.05f, 0.15f, 0.3f, 0.5f, 0.8f }.Select(time => effects.SelectMany(effect => Moments(effect, time)).ToArray())]);

    private static Exhibit[] Moments(Func<ParticleSystem> effect, params float[] times) =>
        [.. times.Select(time => (Exhibit)(spot => spot.Add(new Still(spot.Add(effect()), time))))];

    private static Exhibit Play(Func<ParticleSystem> effect) => spot => spot.Add(effect());

    private static Exhibit Show(Mesh mesh) => Lifted(mesh, 0f);

    private static Exhibit[] Show(params Mesh[] meshes) => [.. meshes.Select(Show)];

    private static Exhibit Lifted(Mesh mesh, float height) => spot => spot.AddPart("Model", mesh, Vector3.UnitY * height);

    private static Exhibit[] Shots(params ShotLook[] looks) => [.. looks.Select(look => (Exhibit)(spot => look.AttachTo(spot)))];

    private static Exhibit[] Liveries(AircraftModel model) => [.. Enumerable.Range(1, Livery.Count).Select(n => Plane(model, n))];

    private static Exhibit Flying(Exhibit exhibit, float speed) => exhibit + (spot =>
    {
        spot.Transform.Euler = new Vector3(0f, 90f, 0f);
        spot.Add(new Flypast(speed, arrivesAfter: 2f - 1f / speed));
    });

    private static Exhibit Plane(AircraftModel model, int livery) => spot =>
    {
        spot.Transform.Euler = new Vector3(0f, 180f, 0f);
        spot.AddPart("Body", model.Body, material: Livery.Material(livery));
        spot.AddEngineFlames(model);
        spot.AddWingTrails(model.WingTip);
    };

    private static Exhibit Turret(TurretModel model) => spot =>
    {
        model.AttachTo(spot).Head.Transform.Euler = new Vector3(0f, 160f, 0f);
        if (model == TankModel.Turret)
            spot.AddPart("Tracks", TankModel.Tracks, material: TankModel.TrackMaterial());
    };

    private static Exhibit Ruin(TurretModel model) => spot =>
    {
        var charred = new Material { Color = Color.Hex(0x522D2D) };
        spot.AddPart("Base", model.Base, material: charred);
        var head = spot.AddPart("Head", model.DamagedHead, model.HeadPivot, charred);
        if (model.Base != TurretBases.Tripod)
            head.Add(Plumes.TurretFire());
    };

    private static Exhibit Beam(BeamLook look) => spot =>
    {
        var line = spot.Add(look.NewLine());
        (line.Points[0], line.Points[1]) = (-Vector3.UnitZ, Vector3.UnitZ * 1.4f);
        new SceneObject("Muzzle", spot) { Position = line.Points[0] }.Add(look.NewMuzzle());
        new SceneObject("Impact", spot) { Position = line.Points[1] }.Add(look.NewImpact());
    };

    private static void Ship(SceneObject spot) => spot.AddPart("Ship", ShipModel.Body).AddThruster();

    private static void Helicopter(SceneObject spot) => spot.AddPart("Body", HelicopterModel.Body).AddRotor();

    private static void Star(SceneObject spot) =>
        spot.AddPart("Star", RewardModels.Star).Transform.Euler = new Vector3(90f, 0f, 0f);

    private sealed class Still(ParticleSystem effect, float seconds) : Component
    {
        protected override void OnStart() => effect.Simulate(seconds);
    }
}
