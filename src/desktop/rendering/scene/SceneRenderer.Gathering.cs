/*
 * Decides what one frame shows and fills the collections it is drawn from, without drawing
 * anything itself. Gather empties last frame's batches and sprites, then tests each renderer once:
 * meshes go to the seen batches, the shadow casters, both or neither, while visible effects wait
 * in a list. Highlights follow, and AddEffects finally sorts that list and turns it into sprites.
 */
namespace Virida.Desktop;

internal sealed partial class SceneRenderer
{
    // At the cheapest shadow quality, meshes wider than this are taken for scenery.
    private const float SceneryWidth = 7f;

    /// <summary>
    /// Both lists are kept between frames to reuse their memory. AddEffects empties this one when
    /// done, and the particles just before refilling them.
    /// </summary>
    private readonly List<(float Distance, Renderer Renderer)> effects = [];
    private readonly List<Particle> particles = [];

    /// <summary>Culls the scene's renderers and sorts what is left into batches and sprites.</summary>
    /// <param name="stillApart">Whether the shadows of still things are drawn apart, in a map of their own.</param>
    private void Gather(
        Scene scene, Camera camera, GraphicsState graphics, in SunView sun, ShadowQuality shadows, bool stillApart)
    {
        seen.Clear();
        casters.Clear();
        sprites.Clear();
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        foreach (var renderer in scene.Renderers)
        {
            if (renderer is ParticleSystem { HasParticles: false } or RibbonRenderer { PointCount: < 2 })
                continue;
            var bounds = renderer.Bounds;
            // Distance is measured along the view direction, not straight to the eye: a centre 10
            // ahead and 3 to the side counts as 10, and one behind is negative.
            var (inView, distance) = (camera.Sees(bounds), Vector3.Dot(bounds.Center - eye, forward));
            if (renderer is not MeshRenderer mesh)
            {
                if (inView)
                    effects.Add((distance, renderer));
                continue;
            }

            // Does not ask whether the mesh is in view, since one outside it can still throw a
            // shadow into it. Still meshes are left out when they have a map of their own, or they
            // would be drawn into both.
            var casts = mesh.CastsShadows && shadows != ShadowQuality.Off && sun.Covers(bounds) &&
                (shadows != ShadowQuality.SmallThings || bounds.Size.X < SceneryWidth) && !(stillApart && mesh.IsStill);
            AddMesh(mesh.Mesh, mesh.SharedMaterial, mesh.Transform, inView, casts, distance);
            // A second material draws the renderer again, with the first mesh if there is no
            // second, and reuses the tests made on the shared bounds.
            if (mesh.SecondMaterial is { } second)
                AddMesh(mesh.SecondMesh ?? mesh.Mesh, second, mesh.Transform, inView, casts, distance);
        }

        var facing = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        foreach (var highlight in graphics.Highlights)
            AddHighlight(highlight, eye, facing);
        AddEffects(eye, facing);
    }

    private void AddMesh(Mesh mesh, Material material, Transform transform, bool inView, bool casts, float distance)
    {
        if (!inView && !casts)
            return;
        var (surface, instance) = (Surface.Of(material), new Instance(transform.Matrix, material));
        if (inView)
            seen.Add(mesh, surface, instance, distance);
        // The pattern covers both kinds, so casting is required for either. One bare surface for
        // all lets copies of a mesh share a batch whatever their materials, and the distance of 0
        // gives them no order.
        if (casts && surface.Kind is ShaderKind.Lit or ShaderKind.Unlit)
            casters.Add(mesh, new Surface(ShaderKind.Lit), instance, 0f);
    }

    /// <summary>
    /// The outline is a larger, bright copy of the mesh, set back so that the mesh itself hides the middle.
    /// </summary>
    private void AddHighlight(Highlight highlight, Vector3 eye, in Matrix4x4 facing)
    {
        if (highlight.Target is not { IsVisible: true } target || target.SharedMaterial.Kind == ShaderKind.Dissolve)
            return;
        var (middle, radius) = (target.Bounds.Center, (target.Mesh.Bounds.Extents * target.Transform.Scale).Length());
        // Scaling about the eye moves things away without changing where they appear. With radius
        // 2 at distance 10 the factor is 1.08, so the middle lands at 10.8 and only the outline's
        // own growth shows around the mesh.
        var setBack = Matrix4x4.CreateScale(1f + 0.4f * radius / Vector3.Distance(middle, eye), eye);
        // Grows about the middle first, then sets back. The initialiser runs after the
        // constructor, so black with the highlight's glow replaces the material's colours, while
        // its fade stays in the placement.
        var outline = new Instance(
            target.Transform.Matrix * Matrix4x4.CreateScale(1f + highlight.Outline, middle) * setBack,
                target.SharedMaterial)
        {
            Color = Vector4.UnitW,
            Emission = highlight.Color.ToVector(),
        };
        seen.Add(target.Mesh, new Surface(ShaderKind.Unlit), outline, 0f);
        sprites.AddSprite(ParticleLook.Glow, Vector3.Transform(middle, setBack), facing.X.AsVector3() * radius * 1.7f,
            facing.Y.AsVector3() * radius * 1.7f, highlight.Color.WithAlpha(highlight.Glow * 1.5f));
    }

    /// <summary>Particle systems from the back, then ribbons, so that each kind is drawn in few calls.</summary>
    private void AddEffects(Vector3 eye, in Matrix4x4 facing)
    {
        // Farthest first, but by whole system: particles of two overlapping systems are not sorted
        // among each other.
        effects.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        particles.Clear();
        foreach (var (_, renderer) in effects)
            (renderer as ParticleSystem)?.Collect(particles);
        foreach (var particle in particles)
            sprites.AddParticle(particle, facing);
        foreach (var (_, renderer) in effects)
        {
            if (renderer is RibbonRenderer ribbon)
                sprites.AddRibbon(ribbon, eye);
        }
        // Gather only adds to this list, so leftovers would be drawn again next frame and would
        // keep their renderers alive.
        effects.Clear();
    }
}
