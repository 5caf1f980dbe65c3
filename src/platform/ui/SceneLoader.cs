namespace Virida.Platform;

/// <summary>Loads a scene in the background for a loading view, and holds it back until told.</summary>
public sealed class SceneLoader : Component
{
    private SceneLoad? load;

    /// <summary>Raised each frame in which the progress moved; last with 1.</summary>
    public event Action? Progressed;

    public int SceneIndex { get; set; }

    public float Progress { get; private set; }

    public void LoadSceneAsync() => (load, Progress) = (Scenes.Load(SceneIndex, activateWhenReady: false), 0f);

    public void LoadSceneAsync(int sceneIndex)
    {
        SceneIndex = sceneIndex;
        LoadSceneAsync();
    }

    public void ActivateLoadedScene() => load?.Activate();

    protected override void OnFrame()
    {
        if (load is null || Progress == 1f)
            return;
        Progress = load.Progress;
        Progressed?.Invoke();
    }
}
