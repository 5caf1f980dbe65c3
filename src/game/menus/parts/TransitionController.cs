namespace Virida.Game;

/// <summary>On the loading view: lets the loaded scene in once there has been time to read the view.</summary>
public sealed class TransitionController : Component
{
    private const float ReadingTime = 4f;

    public required SceneLoader sceneLoader;

    // On real time, since the time scale is 0 after a death and in the pause.
    public void activateLevelScene()
    {
        if (sceneLoader.Progress >= 1f)
            Run(Routines.After(ReadingTime, Activate), Segment.RealTime);
    }

    protected override void OnDisable() => KillRoutines();

    private void Activate()
    {
        if (!Owner.IsActive)
            return;

        // The best moment for a full collection is the one at which nothing moves.
        if (!Host.Current.IsHeadless)
            GC.Collect();
        sceneLoader.ActivateLoadedScene();
    }
}
