using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>
/// The shadows of scenery that never moves, drawn for a long stretch ahead of the camera and kept while it passes over
/// them, so that each frame's shadow map need only draw what moves over a copy of its part. Before the camera reaches
/// the end of the stretch, the next is drawn a slice a frame into a second map, which then takes over.
/// </summary>
internal sealed class StillShadows(GL gl, MeshCache meshes) : IDisposable
{
    // How far ahead of the camera a map reaches, in the world, and how much wider than its view it is.
    private const float Widening = 0.2f;
    private static readonly Vector3 Ahead = new(0f, 0f, 24f);

    // Large enough for any profile at the density of the frame's map, and no larger.
    private const int MostTexels = 4096;

    private readonly List<(Transform Transform, int Version)> placements = [];
    private readonly MeshBatches casters = new(gl, meshes);
    private RenderTarget shown = new(gl, RenderTarget.Depths.Compared);
    private RenderTarget next = new(gl, RenderTarget.Depths.Compared);
    private SunView? held;
    private (SunView View, int Call)? drawing;

    /// <summary>The depths of the map that frames read.</summary>
    public uint Depth => shown.Depth;

    /// <summary>What the map that frames read covers, unless something still has moved since it was drawn.</summary>
    public SunView? Held => held is { } still && !HasMoved() ? still : null;

    /// <summary>The still casters of the map being drawn.</summary>
    public MeshBatches Casters => casters;

    /// <summary>The map being drawn, what it will cover and the first of its casters' calls still to draw.</summary>
    public (SunView View, Viewport Map, int Call)? Drawing =>
        drawing is var (view, call) ? (view, new Viewport(0, 0, next.Width, next.Height, next.Framebuffer), call) : null;

    /// <summary>Whether a frame's view has come far enough into the map that the next should be drawn.</summary>
    public bool IsRunningOut(in SunView view) =>
        drawing is null && Held is { } still && !view.Stretched(Ahead / 2f, 0f).IsWithin(still);

    /// <summary>Forgets both maps, which must then be drawn again before they are used.</summary>
    public void Forget()
    {
        (held, drawing) = (null, null);
        casters.Forget();
        placements.Clear();
    }

    /// <summary>
    /// Starts the next map: gathers the still casters of a scene for the stretch ahead of a frame's view. Returns
    /// false where the map would be too large.
    /// </summary>
    public bool Begin(Scene scene, in SunView view, Vector3 toSun)
    {
        var still = view.Stretched(Ahead, Widening);
        var (width, height) = still.Texels;
        if (width > MostTexels || height > MostTexels)
            return false;
        casters.Clear();
        placements.Clear();
        foreach (var renderer in scene.Renderers)
        {
            if (renderer is not MeshRenderer { IsStill: true, CastsShadows: true } mesh)
                continue;
            placements.Add((mesh.Transform, mesh.Transform.Version));
            if (still.Covers(mesh.Bounds) &&
                Surface.Of(mesh.SharedMaterial).Kind is ShaderKind.Lit or ShaderKind.Unlit)
            {
                casters.Add(mesh.Mesh, new Surface(ShaderKind.Lit),
                    new Instance(mesh.Transform.Matrix, mesh.SharedMaterial), 0f);
            }
        }
        casters.Upload(new Vector4(-toSun, 0f), still.Projection);
        next.Begin(width, height, null);
        drawing = (still, 0);
        return true;
    }

    /// <summary>Notes how far the map being drawn has got; when it is whole, frames read it from then on.</summary>
    public void Advance(int call)
    {
        if (drawing is not var (view, _))
            return;
        if (!casters.IsDrawnFrom(call))
        {
            drawing = (view, call);
            return;
        }
        (shown, next, held, drawing) = (next, shown, view, null);
    }

    public void Dispose()
    {
        casters.Dispose();
        shown.Dispose();
        next.Dispose();
    }

    // Scenery that never moves may still be carried along whole, as the title's islands are.
    private bool HasMoved()
    {
        foreach (var (transform, version) in placements)
        {
            if (transform.Version != version)
                return true;
        }
        return false;
    }
}
