namespace Virida.Tests;

/// <summary>A real chapter scene with only what a test puts in it. The rig barely moves and the guns are off.</summary>
public sealed class TestRun : IDisposable
{
    /// <summary>Long enough that the rig stands almost still.</summary>
    private const float Endless = 100_000f;

    private TestRun(string mode, Func<Chapter, Chapter> plan, Action? prepareSave, bool gunsOn)
    {
        ViridaGame.Install(Host);
        Host.Advance(240f, framesPerSecond: 3f);
        PreparedSave.ForRun(1, mode);
        prepareSave?.Invoke();
        Chapter = plan(Chapters.Get(1) with { Seconds = Endless, Waves = [], Ground = [] });
        Host.Open(ChapterScene.Prepare(Chapter, withScenery: false));
        if (!gunsOn)
            Ship.Owner.Get<WeaponSystem>().Enabled = Ship.sideWeaponsScript.Enabled = false;
        Host.Step();
    }

    public Host Host { get; } = new();

    public Chapter Chapter { get; }

    public Player Ship => Player.instance;

    public LevelController Level => LevelController.Instance;

    public ObjectPoolManager Pools => ObjectPoolManager.instance;

    /// <summary>The pre-placed enemies that count, in the order of their units.</summary>
    public Enemy[] Enemies => [.. Level.total_Num_of_Non_waveEnemies.Select(enemy => enemy.Get<Enemy>())];

    /// <param name="prepareSave">Changes a new player's save before the scene opens.</param>
    public static TestRun Empty(string mode = GameModes.Normal, Action? prepareSave = null, bool gunsOn = false) =>
        new(mode, chapter => chapter, prepareSave, gunsOn);

    /// <param name="plan">Fills the empty chapter: <c>chapter => chapter with { Ground = [Turret.Vulcan(0, 6)] }</c>.</param>
    public static TestRun Of(
        Func<Chapter, Chapter> plan, string mode = GameModes.Normal, Action? prepareSave = null, bool gunsOn = false) =>
        new(mode, plan, prepareSave, gunsOn);

    /// <summary>A run whose rig has just arrived, with the boss on its way in.</summary>
    public static TestRun AtBoss(BossPlan? boss = null, string mode = GameModes.Normal, Action? prepareSave = null)
    {
        var run = Of(chapter => chapter with { Seconds = 2f, Boss = boss ?? chapter.Boss }, mode, prepareSave);
        run.Until(() => run.Ship.dragScript.bossFightActive);
        return run;
    }

    /// <summary>For a save's preparation: every upgrade open and bought so many times.</summary>
    public static Action Upgraded(int presses) => () =>
    {
        foreach (var upgrade in Enum.GetValues<Upgrade>())
            PreparedSave.Buy(upgrade, presses);
    };

    /// <summary>The active components of a kind.</summary>
    public static T[] Active<T>() where T : class => [.. Scenes.AllComponents<T>()];

    public void Wait(float realSeconds) => Host.Advance(realSeconds);

    /// <summary>Plays until the condition holds, and fails when it does not in time.</summary>
    public void Until(
        Func<bool> condition, float realSeconds = 20f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = "") =>
        Assert.True(Host.AdvanceUntil(condition, realSeconds), $"Never came true: {text}");

    /// <summary>Puts the ship on the flight plane, measured from the rig.</summary>
    public void MoveShip(float x, float z) => Ship.Transform.LocalPosition = new Vector3(x, 0f, z);

    /// <summary>Lands main-gun bullets on a target's first collider: one in each step, or all in one.</summary>
    public void Hit(Component target, int times = 1, bool sameStep = false)
    {
        for (var shot = 1; shot <= times; shot++)
        {
            var bullet = new SceneObject("Test bullet")
            {
                Tag = Tags.PlayerProjectile,
                Layer = Layers.PlayerShot,
                Position = target.Owner.Get<Collider>().WorldCenter,
            };
            bullet.Add(new SphereCollider { Radius = 0.05f });
            bullet.Destroy();
            if (!sameStep || shot == times)
                Host.Step(Time.FixedStep / Time.Scale);
        }
    }

    public void Dispose() => Host.Dispose();
}
