using System.Runtime.InteropServices;

namespace Virida.Platform;

/// <summary>Everything that lives from one scene change to the next.</summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> objects = [];
    private readonly List<SceneObject> doomedObjects = [];
    private readonly List<Component> doomedComponents = [];

    internal Scene(int index, string name, Host host)
    {
        (Index, Name, Host) = (index, name, host);
        Routines = new RoutineScheduler(host.Clock, host.Log);
        Tweens = new TweenPlayer(host.Clock, host.Log);
        Physics = new PhysicsWorld(host.Layers);
        ParticleClocks = new ParticleClocks(host.Clock);
        phases = [new(Callback.FixedStep, 0), new(Callback.Frame, 1), new(Callback.LateFrame, 2, ParticleClocks)];
    }

    /// <summary>Its index in the catalogue, or -1.</summary>
    public int Index { get; }

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    /// <summary>Every object, active or not, oldest first.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>The renderers that are on and active, in no particular order.</summary>
    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(renderers);

    /// <summary>The colliders that are on and active, in no particular order.</summary>
    public ReadOnlySpan<Collider> Colliders => Physics.Colliders;

    internal Host Host { get; }

    internal RoutineScheduler Routines { get; }

    internal TweenPlayer Tweens { get; }

    internal PhysicsWorld Physics { get; }

    internal ParticleClocks ParticleClocks { get; }

    internal void Adopt(SceneObject sceneObject) => objects.Add(sceneObject);

    internal void DestroyLater(SceneObject sceneObject) => doomedObjects.Add(sceneObject);

    internal void DestroyLater(Component component) => doomedComponents.Add(component);

    /// <summary>Calls every running component.</summary>
    internal void Broadcast(Callback callback)
    {
        var listeners = objects.Where(o => o.Hears(callback)).SelectMany(o => o.All<Component>()).ToArray();
        foreach (var component in listeners.Where(component => component.IsRunning))
            component.Receive(callback);
    }

    internal void FinishDestruction()
    {
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            for (var i = 0; i < doomedComponents.Count; i++)
            {
                doomedComponents[i].End();
                doomedComponents[i].Owner.Forget(doomedComponents[i]);
            }
            doomedComponents.Clear();

            for (var i = 0; i < doomedObjects.Count; i++)
                doomedObjects[i].End();
            doomedObjects.Clear();
            objects.RemoveAll(static sceneObject => !sceneObject.IsAlive);
        }
    }

    /// <summary>Deactivates everything before destroying anything, so that no deactivation meets a dead neighbour.</summary>
    internal void Unload()
    {
        foreach (var root in objects.Where(o => o.Parent == null).ToArray())
            root.SetActive(false);
        for (var i = 0; i < objects.Count; i++)
            objects[i].End();
        IsLoaded = false;
        Routines.KillAll();
        Tweens.Clear();
        objects.Clear();
    }
}
