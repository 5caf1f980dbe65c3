namespace Virida.Tools;

/// <summary>What the monkey did, and what it found.</summary>
public sealed record MonkeyReport(
    long Frames, int ScenesLoaded, IReadOnlyCollection<int> Scenes, float GameMinutes, int Launches, int Touches,
    int FocusChanges, int ConnectionChanges, int BossesDown, int Wipes, int AccountChanges, float LongestAwaySeconds,
    IReadOnlyList<string> Faults);

/// <summary>
/// Plays without a plan: it taps what it can see and anywhere else, drags, lets go, leaves and comes back, loses the
/// connection and finds it again, and answers prompts with whatever comes to mind. A game that quits is started
/// again on the same data, as a player would.
/// </summary>
public sealed class Monkey(int seed, string data)
{
    private const float FrameSeconds = 1f / 30f;

    /// <summary>A player who touches every visible button now and then is back at the title well within this.</summary>
    private const float PatienceSeconds = 15f * 60f;

    private static readonly string[] Names = ["Ada", "Bo", "", "Ada"];

    private readonly Random hand = new(seed);
    private readonly Launcher launcher = new(seed, data, failsOnErrors: false);
    private readonly Warden warden = new(PatienceSeconds);
    private readonly Queue<Action> gesture = [];
    private Scene? seen;
    private AcePilot? pilot;
    private bool pilotChosen, bossCounted;
    private int bossesDown;
    private double clock;
    private int idleFrames;
    private bool offline;
    private int touches, focusChanges, connectionChanges;

    /// <summary>The usable controls that a touch on their middle would work now.</summary>
    public static IEnumerable<Control> Reachable() => Scenes.AllComponents<Control>().Where(control =>
        control.IsUsable && Canvas.ControlAt(control.Owner.Rect.InViewport.Centre * Screen.Size) == control);

    public MonkeyReport Play(float minutes)
    {
        long frames = 0;
        Launch();
        try
        {
            for (; clock < minutes * 60f && warden.Faults.Count == 0; frames++)
            {
                Act();
                try
                {
                    Game.Step(FrameSeconds);
                }
                catch (Exception error)
                {
                    warden.Fault((float)clock, $"a frame threw: {error}");
                }
                clock = (frames + 1) * (double)FrameSeconds;
                warden.Look(Game, (float)clock);
                if (Game.IsQuitting)
                    Launch();
            }
        }
        finally
        {
            launcher.Dispose();
        }
        return new MonkeyReport(
            frames, warden.ScenesLoaded, warden.Visited, (float)(clock / 60), launcher.Launches, touches, focusChanges,
            connectionChanges, bossesDown, warden.Wipes, warden.AccountChanges, warden.LongestAway, warden.Faults);
    }

    private Host Game => launcher.Host;

    private void Launch()
    {
        launcher.Start(first =>
        {
            if (first)
                Progress();
            Backend.Current.Offline = offline;
        });
        idleFrames = 0;
        gesture.Clear();
        warden.Relaunched();
    }

    /// <summary>A player who has come far: every chapter and every row of the workshop is open to the monkey.</summary>
    private void Progress()
    {
        PreparedSave.FirstRun();
        foreach (var chapter in Chapters.Numbers.SkipLast(1))
            PreparedSave.Pass(chapter, [.. GameModes.All]);
        foreach (var upgrade in Enum.GetValues<Upgrade>())
            PreparedSave.Buy(upgrade, hand.Next(UpgradeTables.MaxPresses));
        Save.Set(SaveKeys.CollectedStarsSum, hand.Next(20_000));
    }

    /// <summary>The ship of this scene, while it flies.</summary>
    private Player? Ship => Player.instance is { } ship && ship.Owner.Scene == Game.Scene && ship.Owner.IsActive
        ? ship : null;

    private void Act()
    {
        if (Game.Scene != seen)
            (seen, pilot, pilotChosen, bossCounted) = (Game.Scene, null, false, false);
        if (Ship is { } ship)
        {
            // Some runs are flown well, so that bosses fall and the screens after a win get their share of touches.
            if (!pilotChosen)
                (pilotChosen, pilot) = (true, hand.Next(5) < 2 ? new AcePilot() : null);
            if (ship.isBossDead && !bossCounted)
                (bossCounted, bossesDown) = (true, bossesDown + 1);
            if (pilot != null && !Game.IsInBackground)
            {
                Meddle();
                pilot.Fly();
                return;
            }
        }
        if (gesture.TryDequeue(out var next))
        {
            next();
            return;
        }
        if (idleFrames-- > 0)
            return;
        idleFrames = hand.Next(3, 20);

        var screen = Game.Touchscreen;
        if (Game.IsInBackground)
        {
            Background(false);

            // Coming back, the pilot finds the ship afresh: its finger was lifted.
            if (pilot != null)
                pilot = new AcePilot();
            return;
        }
        if (Game.Controls.IsTyping && hand.Next(3) == 0)
        {
            Game.Controls.Type(Names[hand.Next(Names.Length)] + (hand.Next(2) == 0 ? "\n" : ""));
            return;
        }

        var inFlight = Ship is not null;
        var roll = hand.NextDouble();
        if (roll < 0.01)
        {
            Background(true);
            idleFrames = hand.Next(15, 300);
        }
        else if (roll < 0.02)
        {
            Backend.Current.Offline = offline = !offline;
            connectionChanges++;
        }
        else if (roll < 0.04)
        {
            screen.TapWithTwoFingers();
        }
        else if (roll < (inFlight ? 0.25 : 0.7))
        {
            TapSomethingInReach();
        }
        else if (roll < (inFlight ? 0.3 : 0.85))
        {
            Touch();
            screen.Tap(Anywhere());
        }
        else
        {
            Drag(hand.Next(2, inFlight ? 240 : 20));
        }
    }

    /// <summary>While the pilot flies, the monkey only leaves now and then, or pulls the cable.</summary>
    private void Meddle()
    {
        if (hand.Next(1800) == 0)
        {
            Backend.Current.Offline = offline = !offline;
            connectionChanges++;
        }
        if (hand.Next(1800) != 0)
            return;
        Background(true);
        idleFrames = hand.Next(15, 300);
    }

    private void TapSomethingInReach()
    {
        var controls = Reachable().ToList();
        if (controls.Count == 0)
            return;
        Touch();
        Game.Touchscreen.Tap(controls[hand.Next(controls.Count)].Owner.Rect.InViewport.Centre);
    }

    /// <summary>Presses, wanders for so many frames, and lets go; now and then it stays down a while.</summary>
    private void Drag(int frames)
    {
        Touch();
        var screen = Game.Touchscreen;
        var (from, to) = (Anywhere(), Anywhere());
        screen.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            var at = Vector2.Lerp(from, to, (float)frame / frames);
            if (frame % 60 == 0)
                (from, to) = (at, Anywhere());
            gesture.Enqueue(() => screen.Move(at));
        }
        gesture.Enqueue(() => screen.Release());
    }

    private void Background(bool away)
    {
        Game.SetBackground(away);
        focusChanges++;
    }

    private void Touch() => touches++;

    private Vector2 Anywhere() => new(hand.NextSingle(), hand.NextSingle());
}
