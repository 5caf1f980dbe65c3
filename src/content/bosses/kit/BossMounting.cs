namespace Virida.Content;

/// <summary>What the weapons of one boss share while they are being mounted.</summary>
internal sealed class BossMounting(SceneObject boss, Wayloom exit, Camera camera)
{
    private readonly List<(BossWeaponHandler Handler, Transform Muzzle, Pattern[] Patterns)> patternGuns = [];

    public SceneObject Boss => boss;

    public Wayloom Exit => exit;

    public Camera Camera => camera;

    public void Enlist(BossWeaponHandler handler, Transform muzzle, Pattern[] patterns) =>
        patternGuns.Add((handler, muzzle, patterns));

    /// <summary>The one emitter in which the pattern guns take turns; null for a boss without any.</summary>
    public ShotController? AddEmitter(float startDelay)
    {
        if (patternGuns.Count == 0)
            return null;
        var turns = (
            from round in Enumerable.Range(0, patternGuns.Max(gun => gun.Patterns.Length))
            from gun in patternGuns
            select (gun.Handler, gun.Muzzle, Pattern: gun.Patterns[round % gun.Patterns.Length])).ToArray();
        var emitter = EnemyWeapons.Emitter(boss, [.. turns.Select(turn => (turn.Muzzle, turn.Pattern))]);
        emitter.startDelay = startDelay;

        // A destroyed gun switches one shot's object off, so its later shots hang under its first.
        foreach (var (turn, entry) in turns.Zip(emitter.shotList))
        {
            if (turn.Handler.shotInfo is { } first)
                entry.shot.Transform.SetParent(first.shot.Transform);
            turn.Handler.shotInfo ??= entry;
        }
        return emitter;
    }
}
