namespace Virida.Platform;

public sealed partial class Scene
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Renderer> sightChanged = [];

    internal List<Camera> Cameras { get; } = [];

    internal void Show(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Hide(Renderer renderer)
    {
        var last = renderers[^1];
        (renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        renderers.RemoveAt(renderers.Count - 1);
    }

    /// <summary>Raises the sight events. Only renderers whose object listens for them are tested.</summary>
    internal void UpdateSight()
    {
        foreach (var renderer in renderers)
        {
            if (renderer.Owner.Hears(Callback.Visible | Callback.Invisible) && renderer.IsVisible != renderer.WasSeen)
                sightChanged.Add(renderer);
        }
        foreach (var renderer in sightChanged)
            renderer.ReportSight(renderer.IsVisible);
        sightChanged.Clear();
    }
}
