/*
 * Moves the rig along z with a single linear tween, started in OnStart, whose completion opens the
 * boss fight. Completion fades the playlist, wakes the boss and its path animator, and tells the
 * drag script that the fight is on. OnCreate looks up the animator and that script, so the boss
 * and the ship must exist by then.
 */
namespace Virida.Game;

/// <summary>Scrolls the chapter by moving the rig, and brings the boss in when it arrives.</summary>
public sealed class Level_Mover : Component
{
    /// <summary>
    /// Covers the whole way, so speed depends on the distance too: 800 units in 400 seconds is 2
    /// units per second.
    /// </summary>
    public float moveToEndDuration = 400f;

    /// <summary>The z at which the rig stops.</summary>
    public required float distancToTravel;

    public required SceneObject boss;

    /// <summary>
    /// Null before OnStart and again after a kill, which is why killMovingTween can be called at
    /// either time.
    /// </summary>
    private Tween? LevelMoverTweenerZ;
    private WayloomAnimator wayloomAnim = null!;
    private DragPerspective dragScript = null!;

    /// <summary>Stops the scroll for good; the boss does not come.</summary>
    public void killMovingTween() => LevelMoverTweenerZ?.Kill();

    protected override void OnCreate()
    {
        wayloomAnim = boss.Get<WayloomAnimator>();
        dragScript = Player.instance.Owner.Get<DragPerspective>();
    }

    protected override void OnStart()
    {
        var endPosition = Transform.Position with { Z = distancToTravel };
        LevelMoverTweenerZ = Transform.TweenPosition(endPosition, moveToEndDuration).Linear().Late()
            .OnComplete(Kill_Nullify_Tweener_enableBoss)
            .OnKill(() => LevelMoverTweenerZ = null);
    }

    protected override void OnDisable() => KillRoutines();

    private void Kill_Nullify_Tweener_enableBoss()
    {
        killMovingTween();
        Audio.FadePlaylist(0f, 1.5f);
        Run(playBossMusicChain());
        Audio.FadeBus(Buses.Notify, 1f, 1f);
        dragScript.bossFightActive = true;
        boss.SetActive(true);
        wayloomAnim.Enabled = true;
        dragScript.SetTimeScaleToONE();
        ObjectPoolManager.instance.DestroyJunk();
    }

    private IEnumerator<Wait> playBossMusicChain()
    {
        if (!Owner.IsActive)
            yield break;
        Audio.Play(Sounds.BossEnterSFX);
        // The boss music waits for the entry sound to end, while the old playlist fades out; the
        // playlist is stopped only after that.
        yield return Wait.Seconds(Audio.Length(Sounds.BossEnterSFX));
        Audio.Play(Sounds.BossMusic);
        Audio.StopPlaylist();
    }
}
