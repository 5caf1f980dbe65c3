/*
 * Builds a long, waveless version of chapter 1 and sorts its trials into those that have worked
 * and those still idle. The constructor writes the save, opens the chapter, whose Extras callback
 * fills the idle list, and then starts Watch, which moves trials across as their tests succeed.
 * The idle list must be filled before Watch first looks at it, since an empty list ends the watch
 * for good.
 */
namespace Virida.Tools;

/// <summary>A chapter that stands still over the first islands, filled with trials that it keeps an eye on.</summary>
internal sealed partial class Sandbox
{
    private const float StandingStill = 100_000f;

    private readonly List<Trial> idle = [];
    private readonly List<string> worked = [];
    private readonly List<string> log = [];

    public Sandbox(Host host, bool withWalker)
    {
        // ForRun writes fresh upgrade data, so it has to come before Buy, which changes that data.
        PreparedSave.ForRun(1, GameModes.Normal);
        PreparedSave.Buy(Upgrade.Health, UpgradeTables.MaxPresses);
        Save.Set(SaveKeys.QualityPresetIndex, 3);
        // Listening starts before the chapter opens, so that Logged can also find lines written
        // during the opening.
        host.Log.Written += (_, line) => log.Add(line);

        var chapter = Chapters.Get(1) with
        {
            Seconds = StandingStill,
            Waves = [],
            Ground = [Turret.Vulcan(2.4f, 8f), Turret.Missile(-2.4f, 8f)],
            Extras = (_, terrain) =>
            {
                idle.AddRange([.. Weapons(), .. Scenery(terrain), .. Aids()]);
                if (withWalker)
                    idle.Add(Walker());
            },
        };
        host.Open(ChapterScene.Prepare(chapter, withScenery: !host.IsHeadless));
        Routines.Run(Watch());
    }

    public IEnumerable<string> Worked => worked.Order();

    public IEnumerable<string> Idle => idle.Select(trial => trial.Name);

    private static SceneObject Stand(string name, float x, float y, float z) => new(name) { Position = new(x, y, z) };

    private static SceneObject Stand(Mesh mesh, float x, float y, float z) =>
        Stand("Model", x, y, z).With(new MeshRenderer(mesh, Finishes.Armour()));

    /// <summary>
    /// Waits first and then acts, without end: with 2 seconds the action runs at 2, 4, 6 and so on.
    /// </summary>
    private static void Every(float seconds, Action action)
    {
        Routines.Run(Repeat());

        IEnumerator<Wait> Repeat()
        {
            while (true)
            {
                yield return Wait.Seconds(seconds);
                action();
            }
        }
    }

    private bool Logged(string text) => log.Exists(line => line.Contains(text));

    private IEnumerator<Wait> Watch()
    {
        while (idle.Count > 0)
        {
            yield return Wait.Frame;
            // FindAll returns a new list, so trials can be removed from idle inside the loop.
            foreach (var trial in idle.FindAll(trial => trial.HasWorked()))
            {
                idle.Remove(trial);
                worked.Add(trial.Name);
            }
        }
    }
}
