using System.Runtime.InteropServices;

namespace Virida.Platform;

/// <summary>A corner of an interface quad, in window pixels from the bottom left.</summary>
/// <param name="Color">Premultiplied.</param>
/// <param name="Shine">The distance from the middle of a band of light, which ends at 1 on either side.</param>
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, Vector4 Color, float Shine);

/// <summary>Consecutive quads that share a page and a clip.</summary>
/// <param name="Page">Null for quads without a texture, whose colours blend from corner to corner.</param>
public record struct QuadRun(AtlasPage? Page, Box Clip, int First, int Count);

/// <summary>The interface of one frame as quads, back to front, ready for any renderer.</summary>
public sealed partial class QuadList : IDisposable
{
    // Past this, what earlier screens and languages left in the atlas is dropped.
    private const int AtlasBudgetInWindows = 10;

    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadRun> runs = [];
    private Vector2 window;

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    internal Atlas Atlas { get; private set; } = new();

    /// <summary>Pixels to a canvas unit.</summary>
    internal float Density { get; private set; }

    /// <summary>Collects the current scene's canvases for a picture of so many pixels.</summary>
    public void Collect(int width, int height)
    {
        if (window != new Vector2(width, height) ||
            Atlas.PixelCount > Math.Max(width * height, 1 << 19) * (long)AtlasBudgetInWindows)
        {
            Atlas.Dispose();
            Atlas = new Atlas();
        }
        window = new Vector2(width, height);
        Density = height / Canvas.ScreenSize.Y;
        vertices.Clear();
        runs.Clear();
        foreach (var canvas in Host.Current.Use<Canvases>().BackToFront)
        {
            if (canvas.ToViewport() is { } toViewport)
                Collect(canvas.Owner, toViewport * Matrix3x2.CreateScale(window), 1f, new Box(Vector2.Zero, window));
        }
    }

    public void Dispose() => Atlas.Dispose();

    private void Collect(SceneObject node, in Matrix3x2 toWindow, float alpha, Box clip)
    {
        alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1f;
        if (alpha < 0.004f)
            return;
        if (node.Find<LayoutRect>() is { } rect)
        {
            var area = rect.Area;
            foreach (var component in node.Components)
            {
                if (component is Graphic { Enabled: true, Color.A: > 0f } graphic)
                    Draw(graphic, area, toWindow, alpha, clip);
            }
            if (rect.Clips)
                clip = clip.Within(area.Transformed(toWindow));
        }
        foreach (var child in node.Transform.Children)
        {
            if (child.Owner.IsActiveSelf)
                Collect(child.Owner, LayoutRect.ToParent(child) * toWindow, alpha, clip);
        }
    }
}
