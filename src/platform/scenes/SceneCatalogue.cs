namespace Virida.Platform;

/// <summary>
/// Does the slow part of a scene, such as its meshes, and returns the builder that makes its objects. It may run on
/// any thread, so it touches nothing of the host; the builder runs on the main thread.
/// </summary>
public delegate Action ScenePreparer();

internal sealed record PreparedScene(int Index, string Name, Action Build);

/// <summary>The scenes that a host can open, by index.</summary>
public sealed class SceneCatalogue
{
    private readonly Dictionary<int, (string Name, ScenePreparer Prepare)> scenes = [];
    private SceneLoad? pending;

    public void Add(int index, string name, ScenePreparer prepare) => scenes[index] = (name, prepare);

    public bool Contains(int index) => scenes.ContainsKey(index);

    internal PreparedScene Prepare(int index)
    {
        if (!scenes.TryGetValue(index, out var scene))
            throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such scene.");
        return new PreparedScene(index, scene.Name, scene.Prepare());
    }

    /// <param name="inBackground">False loads at once, so that a run without a window repeats frame for frame.</param>
    internal SceneLoad Load(int index, bool inBackground) =>
        pending = new SceneLoad(inBackground ? Task.Run(() => Prepare(index)) : Task.FromResult(Prepare(index)));

    internal PreparedScene? TakeArrival()
    {
        if (pending is not { IsReady: true, IsActivated: true } arrival)
            return null;
        pending = null;
        return arrival.Result;
    }
}

/// <summary>A scene on its way. Once it is ready and activated, it replaces the current one before the next frame.</summary>
public sealed class SceneLoad
{
    private readonly Task<PreparedScene> preparation;
    private readonly float startTime = Time.RealNow;

    internal SceneLoad(Task<PreparedScene> preparation) => this.preparation = preparation;

    public bool IsReady => preparation.IsCompleted;

    /// <summary>1 when ready. Until then an estimate that creeps towards 0.9, since the work cannot be measured.</summary>
    public float Progress => IsReady ? 1f : 0.9f * (1f - MathF.Exp(3f * (startTime - Time.RealNow)));

    internal bool IsActivated { get; private set; }

    internal PreparedScene Result => preparation.GetAwaiter().GetResult();

    public void Activate() => IsActivated = true;
}
