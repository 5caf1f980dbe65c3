namespace Virida.Game;

/// <summary>Measures the frame rate at the start of a scene and fits the picture to what the device can draw.</summary>
public sealed partial class PerformanceManager : Component
{
    private const int MeasuringCap = 144;
    private const float MeasuringSeconds = 1.1f;

    /// <summary>The frames that still pay for loading the scene.</summary>
    private const int SettlingFrames = 4;

    /// <summary>
    /// A frame this many times as long as the usual one was spent on loading something, not on drawing.
    /// </summary>
    private const float HitchFactor = 2.5f;

    public bool isMainMenu;
    public required MenusController menusController;

    /// <summary>In a chapter.</summary>
    public LevelController? levelController;

    /// <summary>In the menus.</summary>
    public WorkshopMenuController? workshopMenuController;

    /// <summary>A chapter's profile until the measurement is over.</summary>
    public int defaultCurrentQualityIndex = 2;

    public void ProcessInfo(float averageFPS)
    {
        if (Band.Of(averageFPS) is { } band)
        {
            Screen.TargetFrameRate = band.FrameRateCap;
            if (isMainMenu)
                Recommend(band);
            else
                FitChapter(band);
        }
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        Graphics.PostProcessingFeature.Active = true;
        menusController.enableDisableHBAO(true, 2);
        if (!isMainMenu)
            levelController!.setGraphicsProfile(defaultCurrentQualityIndex);
    }

    protected override void OnStart()
    {
        if (isMainMenu)
            Graphics.Pipeline.Hdr = Graphics.SupportsHdr;
        Run(Measure());
        Screen.TargetFrameRate = MeasuringCap;
    }

    protected override void OnDisable() => KillRoutines();

    private IEnumerator<Wait> Measure()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;

        // Real frame times, so that slow motion is not taken for a fast device, and below their true average: a slow
        // device must not be rated by how few frames it managed in the time.
        var frames = new List<float>();
        for (var timeSinceStart = 0f; timeSinceStart < MeasuringSeconds; timeSinceStart += Time.RealDelta)
        {
            yield return Wait.Frame;
            frames.Add(Time.RealDelta);
        }

        frames.Sort();
        var longest = frames[frames.Count / 2] * HitchFactor;
        frames.RemoveAll(seconds => seconds > longest);

        // Rounded, or an exact 30 could fall a hair into the band below.
        var avg = MathF.Round(frames.Count / frames.Sum(), 2);
        Log.Info(FormattableString.Invariant($"avg ======={avg}"));
        ProcessInfo(avg);
    }

    private void Recommend(Band band)
    {
        Graphics.PostProcessingFeature.Active = band.IsFast;
        workshopMenuController!.setWarningMessages(Math.Min(band.Profile, 3), updateWarningOnly: false);
    }

    private void FitChapter(Band band)
    {
        levelController!.setGraphicsProfile(band.Profile);
        menusController.enableDisableHBAO(band.IsFast, band.Profile);
        if (band.IsLowEnd)
            SetLowEndSettings();
        else
            calculateDownSampling(band.Profile, isLevelScene: true);
        if (band.IsFast)
            return;
        foreach (var clouds in Scenes.AllComponents<SimulatePauseParticleSystem>().ToArray())
            clouds.Owner.SetActive(false);
    }

    private readonly record struct Band(int FrameRateCap, int Profile, bool IsLowEnd = false)
    {
        public bool IsFast => Profile >= 2;

        /// <summary>Just above 60 there is no band, and everything stays as it is.</summary>
        public static Band? Of(float fps) => fps switch
        {
            > 100f => new Band((int)fps, 4),
            > 64f => new Band((int)fps, 3),
            > 61f => null,
            >= 58f => new Band(60, 2),
            >= 40f => new Band((int)MathF.Ceiling(fps), 1),
            >= 30f => new Band((int)MathF.Ceiling(fps), 1, IsLowEnd: true),
            _ => new Band(-1, 0, IsLowEnd: true),
        };
    }
}
