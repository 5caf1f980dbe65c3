using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>
/// The shadows of scenery that never moves, drawn once for a long stretch ahead of the camera and kept while it
/// passes over them, so that each frame's shadow map need only hold what moves.
/// </summary>
internal sealed class StillShadows(GL gl, MeshCache meshes) : IDisposable
{
    // How far ahead of the camera the map reaches, in the world, and how much wider than its view it is.
    private static readonly Vector3 Ahead = new(0f, 0f, 24f);
    private const float Widening = 0.2f;

    // Large enough for any profile at the density of the frame's map, and no larger.
    private const int MostTexels = 4096;

    private readonly RenderTarget map = new(gl, RenderTarget.Depths.Compared);
    private readonly MeshBatches casters = new(gl, meshes);
    private readonly List<(Transform Transform, int Version)> placements = [];
    private SunView? held;

    public uint Framebuffer => map.Framebuffer;

    /// <summary>What the map covers, unless something still has moved since it was drawn.</summary>
    public SunView? Held => held is { } still && !HasMoved() ? still : null;

    /// <summary>Forgets the map, which must then be drawn again before it is used.</summary>
    public void Forget()
    {
        held = null;
        casters.Forget();
        placements.Clear();
    }

    /// <summary>The still casters gathered by the last <see cref="Begin"/>.</summary>
    public MeshBatches Casters => casters;

    /// <summary>
    /// Gathers the still casters of a scene for the stretch ahead of a frame's view, and makes the map the picture
    /// that is drawn into. Returns what the map then covers and its size, or null if it would be too large.
    /// </summary>
    public (SunView View, Viewport Viewport)? Begin(Scene scene, in SunView view, Vector3 toSun)
    {
        var still = view.Stretched(Ahead, Widening);
        var (width, height) = still.Texels;
        if (width > MostTexels || height > MostTexels)
            return null;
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

        map.Begin(width, height, null);
        held = still;
        return (still, new Viewport(0, 0, width, height, map.Framebuffer));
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

    public void Dispose()
    {
        casters.Dispose();
        map.Dispose();
    }
}
