namespace Virida.Game;

/// <summary>
/// Sits on each scene's main camera, applies the saved settings and opens and closes the menus. The menus scene and
/// a chapter each wire only the parts that they have.
/// </summary>
public sealed partial class MenusController : Component
{
    private const int MenusRenderer = 0;
    private const int ChapterRenderer = 1;

    public required bool isThisGameLevel;

    /// <summary>The menus scene's pipeline settings.</summary>
    public PipelineSettings qualityLevels_renderAsset = new();

    private static GoogleServicesHandler Hub => GoogleServicesHandler.instance;

    /// <summary>
    /// Applies the saved settings, or writes a new player's. Runs again after a restore from the cloud.
    /// </summary>
    public void Public_MenusControllerAWAKE()
    {
        Time.Scale = 1f;
        if (!isThisGameLevel && !Save.Has(SaveKeys.isFirstGameRun))
            WriteFirstRunSettings();

        vibrationEnabled = Save.Get(SaveKeys.Vibration);
        SetLevel(MixerLevel.MusicVol, Save.Get(SaveKeys.MusicVol));
        SetLevel(MixerLevel.SFXVol, Save.Get(SaveKeys.SFXVol));
        if (isThisGameLevel)
        {
            if (Save.Get(SaveKeys.FPSIndex) is >= 0 and var option)
                Screen.TargetFrameRate = option == 0 ? 30 : 60;
            return;
        }

        LoadAudioSlidersTxtsOnTrigger();
        if (!Save.Has(SaveKeys.gfxSliderVal))
            Save.Set(SaveKeys.gfxSliderVal, 0);
        updateGFX_Slider(Save.Get(SaveKeys.gfxSliderVal));
        enableDisableSwitchController(Save.Get(SaveKeys.ControlMode));
    }

    /// <summary>Sets up the picture, then the consent chain or the pause view. Runs again after a restore.</summary>
    public void Public_MenusControllerSTART()
    {
        setRendrixRenderer(isThisGameLevel ? ChapterRenderer : MenusRenderer);
        RateMyApp.IsActive = !isThisGameLevel;
        if (isThisGameLevel)
        {
            StartAmbientOcclusion();
            DescribeChapter();
            return;
        }

        Graphics.QualityLevel = 1;
        Graphics.Pipeline = qualityLevels_renderAsset;
        if (Adverts.HasConsentAnswer)
            InitializeAdvertsOnce();
        else if (!Save.Has(SaveKeys.isFirstGameRun))
            showHideLanguageSelectionPopuUp(true);
    }

    protected override void OnCreate()
    {
        Screen.Display.KeepAwake = true;
        if (isThisGameLevel)
            BulletPools.RemoveAll();
        Public_MenusControllerAWAKE();
    }

    protected override void OnStart()
    {
        if (!isThisGameLevel && Save.Has(SaveKeys.isFirstGameRun))
            Hub.GoogleServices_Start();
        Public_MenusControllerSTART();
        Hub.setFontForTheCurrentLanguage();
        if (!isThisGameLevel)
            signInStatus();
    }

    private static void WriteFirstRunSettings()
    {
        Save.Set(SaveKeys.CanUpdateCloud, false);
        Save.Set(SaveKeys.MusicVol, FirstVolume);
        Save.Set(SaveKeys.SFXVol, FirstVolume);
        Save.Set(SaveKeys.gfxSliderVal, 0);
        Save.Set(SaveKeys.Vibration, true);
        Save.Set(SaveKeys.HBAO, true);
        Save.Set(SaveKeys.Shadows, false);
        Save.Set(SaveKeys.ControlMode, KeepOffsetMode);
        Save.Set(SaveKeys.CamShake, true);
        Save.Set(SaveKeys.relaxedMode, false);
        Save.Set(SaveKeys.forceQuitOnSignOut, false);
    }
}
