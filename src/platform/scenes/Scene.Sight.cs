namespace Virida.Platform;

public sealed partial class Scene
{
    private const Callback SightCalls = Callback.Visible | Callback.Invisible;

    private readonly List<Renderer> renderers = [];
    private readonly List<Renderer> sightChanged = [];

    // Beside each renderer, whether its object listens for sight: a frame reads this flat list, not the renderers of
    // a crowd of shots that nothing watches.
    private readonly List<bool> watched = [];

    internal List<Camera> Cameras { get; } = [];

    internal void Show(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
        watched.Add(renderer.Owner.Hears(SightCalls));
    }

    internal void Hide(Renderer renderer)
    {
        var (last, end) = (renderers[^1], renderers.Count - 1);
        (renderers[renderer.Slot], last.Slot, watched[renderer.Slot]) = (last, renderer.Slot, watched[end]);
        renderers.RemoveAt(end);
        watched.RemoveAt(end);
    }

    /// <summary>Takes anew whether a shown renderer's object listens for sight.</summary>
    internal void Rewatch(Renderer renderer)
    {
        if (renderer.Slot < renderers.Count && renderers[renderer.Slot] == renderer)
            watched[renderer.Slot] = renderer.Owner.Hears(SightCalls);
    }

    /// <summary>Raises the sight events. Only renderers whose object listens for them are tested.</summary>
    internal void UpdateSight()
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            if (watched[i] && renderers[i] is var renderer && renderer.IsVisible != renderer.WasSeen)
                sightChanged.Add(renderer);
        }
        foreach (var renderer in sightChanged)
            renderer.ReportSight(renderer.IsVisible);
        sightChanged.Clear();
    }
}
