namespace Virida.Content;

/// <summary>Builds a chapter's scene from its plan. Components are created and started in the order they are added here.</summary>
public sealed class ChapterScene
{
    // Far enough beyond the rig's stop for the front boundary to reach it two units before.
    private const float FinishMarker = 12.5f;

    private readonly Chapter chapter;
    private readonly Rig rig;
    private readonly Ship ship;
    private readonly Hud hud;

    private ChapterScene(Chapter chapter)
    {
        this.chapter = chapter;
        rig = new Rig();
        ship = new Ship(rig.Root);
        hud = new Hud(rig.Camera, ship.Body, chapter.Number, chapter.Waves.Count);
    }

    /// <summary>Does the slow work, on any thread, and returns the builder.</summary>
    public static Action Prepare(Chapter chapter, bool withScenery)
    {
        // Through the menus, the map's picture is whole long before a chapter is chosen; a chapter opened sooner than
        // that waits for it, rather than holding its own land and the picture's at once.
        if (withScenery)
            MapPicture.Finish();
        var terrain = chapter.Survey();
        var scenery = withScenery ? terrain.Prepare() : null;

        // Surveying and meshing the land leave far more behind than they keep, most of it in arrays that only a full
        // collection frees: freed now, it is not still held while the scene is built.
        if (scenery is not null)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return () => new ChapterScene(chapter).Build(terrain, scenery);
    }

    private void Build(Terrain terrain, Scenery? scenery)
    {
        var director = new SceneObject("Director")
            .With(ChapterPools.For(chapter))
            .With(new GoogleServicesHandler())
            .With(Soundtrack.Chapter(chapter.Number));
        var menus = ChapterMenus.Build(rig.Camera.Owner);
        var level = director.Add(NewLevelController());
        AddPilot(menus);
        rig.AddPlayfield();

        var restZ = chapter.Landscape.Length;
        level.total_Num_of_Non_waveEnemies = [.. chapter.Ground.SelectMany(unit => unit.Build(terrain.HeightAt))];
        var landscape = scenery?.AddToScene(inChapter: true).With(new SpecularDisabler());
        landscape?.FindInChildren<WaterSurface>()?.Owner.Add(new WatersNormalsDisabler());
        chapter.Extras?.Invoke(rig.Root, terrain);
        GroundBlocks.Lay(terrain);
        new SceneObject("Finish") { Tag = Tags.Finish, Layer = Layers.Scenery, Position = new(0f, 0f, restZ + FinishMarker) }
            .Add(new BoxCollider());

        VorlimArrayController[] clouds = [.. Scenes.AllComponents<VorlimArrayController>()];
        foreach (var wave in level.enemyList)
            (wave.addAsAffectorOfVorlims, wave.vorlimsArrayControllers) = (clouds.Length > 0, clouds);
        level.boss_GO = chapter.Boss.Build(restZ, terrain.HeightAt, rig.Camera, clouds);
        rig.Root.Add(new Level_Mover { distancToTravel = restZ, moveToEndDuration = chapter.Seconds, boss = level.boss_GO });
        new SceneObject("Performance check").Add(new PerformanceManager
        {
            menusController = rig.Camera.Owner.Get<MenusController>(),
            levelController = level,
        });
    }

    private LevelController NewLevelController() => new()
    {
        mainCam = rig.Camera,
        enemyList =
        [
            .. chapter.Waves.Select(wave => new EnemyList
            {
                timeToStart = wave.Start,
                planeType = new PlaneType((int)wave.Aircraft, wave.Livery),
                numberOfPlanes = wave.Count,
                delayBetweenPlanes = wave.Gap,
            }),
        ],
        waylooms = [.. chapter.Waves.Select(wave => wave.Path.Build(rig.Root))],
        level_No_Notification_GO = hud.Notice,
        chatperNo_IntroTxt_MatPresets = Hud.NoticeEffects,
        low = QualityProfiles.Low,
        medium = QualityProfiles.Medium,
        high = QualityProfiles.High,
        veryHigh = QualityProfiles.VeryHigh,
        Ultra = QualityProfiles.Ultra,
        qualityLevels_renderAssets = QualityProfiles.Pipelines(),
    };

    private void AddPilot(ChapterMenus menus)
    {
        var (mainLight, secondaryLight) = chapter.Landscape.Atmosphere.AddToScene(rig.Root);
        ShipWeapons.Mount(ship.Body);
        ship.Body.Add(new Player
        {
            mainCam = rig.Camera,
            lightSource = new SceneObject("Shadow source", rig.Root) { Position = new(-4f, 9f, 5f) },
            shieldObj = ship.Shield,
            viridaEngine = ship.Engine,
            thruster = ship.Exhaust,
            viridaExitPath = ship.ExitPath,
            viridaExplosion = Ship.Explosion,
            viridaExitingLevelSmoke = Ship.ExitSmoke,
            deathPopUp = menus.DeathPopUp,
            Score_powerUps_btn_Canvas = hud.Canvas,
            glyphonGui = hud.Score,
            parentOfUIMessages = hud.BonusTexts,
            ui_messages_view = hud.Praise,
            ui_messages_txt = hud.PraiseWord,
            playerProgressorObject = hud.HealthBar,
            waveProgressorObject = hud.WaveBar,
            shieldProgressorObject = hud.ShieldBar,
            Missile_btn = hud.Missile,
            Laser_btn = hud.Laser,
            Shield_btn = hud.Shield,
            BulletsBarrage_btn = hud.Barrage,
        });
        ship.AddEquipment();
        hud.FollowShip();
        ship.Body.Add(new DragPerspective
        {
            mainCam = rig.Camera,
            lightSourceMainObject = mainLight.Owner,
            LightSourceSecondaryObject = secondaryLight.Owner,
            pause_Button_UI = hud.Pause,
            powerUpsButtons_GO = hud.WeaponButtons,
            PauseView = menus.PauseView,
            canvas_ParentObj = menus.Root,
        });
    }
}
