namespace Virida.Tools;

/// <summary>One run of a chapter, from a prepared save to its end.</summary>
public sealed record Flight(int Chapter, string Mode)
{
    private const float BossSecondsAllowed = 240f;

    // A player has been through the menus by now, and a drag takes hold sooner the longer the game has run.
    private const float SecondsInMenus = 60f;

    // The chapter whose "Normal" win opens each upgrade that such wins can open.
    private static readonly (Upgrade Upgrade, int OpenedBy)[] OpenedByNormalWins =
        [(Upgrade.Health, 0), (Upgrade.MainGun, 1), (Upgrade.WingGuns, 2), (Upgrade.Missiles, 3)];

    /// <summary>Presses bought in every open upgrade; null for a new player's ship.</summary>
    public int? Presses { get; init; }

    /// <summary>Only the upgrades that "Normal" wins of the earlier chapters open.</summary>
    public bool Earned { get; init; }

    /// <summary>Nobody touches the screen.</summary>
    public bool Idle { get; init; }

    public float FramesPerSecond { get; init; } = 60f;

    /// <summary>Ends the run after so many game seconds, as a timeout; null for a whole run.</summary>
    public float? Seconds { get; init; }

    /// <summary>Flies on a headless host of its own.</summary>
    public FlightReport Fly(int seed) => Fly(seed, meter: null);

    /// <inheritdoc cref="Fly(int)"/>
    public FlightReport Fly(int seed, FrameMeter? meter)
    {
        using var host = new Host(new HostOptions { Seed = seed });
        ViridaGame.Install(host);
        return Fly(host, meter: meter);
    }

    /// <param name="meter">Times the host's steps and weighs what they allocate.</param>
    public FlightReport Fly(Host host, Action? afterFrame = null, FrameMeter? meter = null)
    {
        TakeOff(host);
        var recorder = new FlightRecorder();
        var pilot = Idle ? null : new AcePilot();
        var timeLimit = Seconds ?? Chapters.Get(Chapter).Seconds + BossSecondsAllowed;
        while (recorder.Outcome == null && recorder.GameSeconds < timeLimit && recorder.RealSeconds < timeLimit * 5f)
        {
            pilot?.Fly();
            meter?.BeforeStep();
            host.Step(1f / FramesPerSecond);
            meter?.AfterStep();
            recorder.Note();
            afterFrame?.Invoke();
        }
        return recorder.Report();
    }

    /// <summary>Writes the save and opens the chapter.</summary>
    /// <param name="plan">Changes the chapter's plan before its scene is built.</param>
    public void TakeOff(Host host, Func<Chapter, Chapter>? plan = null)
    {
        host.Advance(SecondsInMenus, framesPerSecond: 4f);
        PreparedSave.ForRun(Chapter, Mode);
        var open = Earned
            ? OpenedByNormalWins.Where(rule => rule.OpenedBy < Chapter).Select(rule => rule.Upgrade)
            : Presses == null ? [] : Enum.GetValues<Upgrade>();
        foreach (var upgrade in open)
            PreparedSave.Buy(upgrade, Presses ?? 0);
        if (plan == null)
            host.Open(Chapter);
        else
            host.Open(ChapterScene.Prepare(plan(Chapters.Get(Chapter)), withScenery: !host.IsHeadless));
        host.Step(1f / FramesPerSecond);
    }
}
