namespace Virida.Game;

/// <summary>An entry of an emitter's shot list.</summary>
public sealed class ShotInfo
{
    public required Shot shot;

    /// <summary>Seconds from the shot's last bullet to the next entry's turn.</summary>
    public required float afterDelay;
}

/// <summary>The bullet-pattern emitter: while it is on, it fires its shots in turn, round and round.</summary>
public sealed class ShotController : Component
{
    public readonly List<ShotInfo> shotList = [];

    /// <summary>Seconds from being switched on to the first shot.</summary>
    public float startDelay = 1f;

    private ShotInfo? firing;
    private int turn;
    private float wait;

    protected override void OnEnable() => (turn, wait) = (0, startDelay);

    protected override void OnFrame()
    {
        if (firing != null)
        {
            if (firing.shot.IsFiring)
                return;
            (wait, firing) = (firing.afterDelay, null);
        }
        wait -= Time.Delta;
        if (wait > 0f || shotList.Count == 0)
            return;

        // The turn of a shot that has been silenced passes as a pause, so a boss eases off as its guns fall.
        firing = shotList[turn++ % shotList.Count];
        firing.shot.Fire();
    }

    protected override void OnDisable()
    {
        firing?.shot.Cease();
        firing = null;
    }
}
