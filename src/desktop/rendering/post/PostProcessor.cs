/*
 * Turns the finished scene target into the picture in the window. Draw first settles which effects
 * are wanted and how edges are resolved, then runs the bloom and occlusion passes into targets of
 * their own, leaving their result on texture unit 1. One composite program then reads the scene
 * from unit 0 and the effects from unit 1, and fills the window in a single draw. Composite
 * programs are loaded on first use and kept until Dispose.
 */
using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>Takes the scene's target to the window: smooth edges, occlusion, bloom, grading and the vignette.</summary>
internal sealed class PostProcessor : IDisposable
{
    private const float OcclusionStrength = 0.5f;

    // From this many of the scene's pixels to one of the window's, averaging them smooths edges enough.
    private const float SupersampledFrom = 1.3f;

    /// <summary>
    /// Stands in while post-processing is off: a Bloom of 0 also keeps the bloom pass from running.
    /// </summary>
    private static readonly PostProfile Untouched =
        new() { Bloom = 0f, Contrast = 1f, Saturation = 1f, CornerShade = 0f };
    /// <summary>
    /// Used when post-processing is on but the camera's owner has no volume, or a volume without a
    /// profile.
    /// </summary>
    private static readonly PostProfile Usual = new();

    private readonly GL gl;
    private readonly ScreenPass screen;
    private readonly BloomPass bloom;
    private readonly OcclusionPass occlusion;
    private readonly Dictionary<(string Resolve, bool Effects), ShaderProgram> programs = [];

    public PostProcessor(GL gl)
    {
        this.gl = gl;
        screen = new ScreenPass(gl);
        (bloom, occlusion) = (new BloomPass(gl, screen), new OcclusionPass(gl, screen));
    }

    public void Draw(RenderTarget scene, bool isSmooth, Camera camera, GraphicsState graphics, Viewport window)
    {
        var profile =
            graphics.PostProcessingFeature.Active ? camera.Owner.Find<PostVolume>()?.Profile ?? Usual : Untouched;
        var blooms = graphics.Pipeline.Hdr && profile.Bloom > 0f;
        var occludes = graphics.AmbientOcclusionFeature.Active && graphics.AmbientOcclusion.Enabled;
        // The first match wins. For a window 1000 high, a scene 1500 high is averaged down
        // whatever the other settings; below the limit, a scene that is already smooth, or with
        // both smoothing settings off, stays plain; otherwise a height of 1000 takes FXAA and 700
        // the enlarging kind.
        var resolve = scene.Height >= window.Height * SupersampledFrom ? "SUPERSAMPLED"
            : isSmooth || !(graphics.Fxaa || graphics.Pipeline.SmoothEdges) ? "PLAIN"
            : scene.Height == window.Height ? "FXAA" : "ENLARGED_FXAA";

        gl.Disable(EnableCap.Blend);
        if (blooms)
            gl.Bind(1, bloom.Run(scene, graphics.Downsampling, profile.BloomSpread));
        // Must follow bloom: the occlusion blur samples unit 1 and returns that colour with
        // occlusion as alpha, so this one texture then carries both effects.
        if (occludes)
            gl.Bind(1, occlusion.Run(scene, camera, graphics.AmbientOcclusion, window));

        // Fetched only after the passes, because they put their own programs in use and the values
        // below must reach this one.
        var (program, vignette) = (ProgramFor(resolve, blooms || occludes).Use(), graphics.Vignette);
        program.Set("size", new Vector2(scene.Width, scene.Height));
        program.Set("texel", scene.Texel);
        program.Set("gain", graphics.Pipeline.Hdr ? SceneRenderer.HdrCeiling : 1f);
        program.Set("bloomStrength", blooms ? profile.Bloom * 2f : 0f);
        program.Set("grade",
            new Vector4(profile.Contrast, profile.Saturation, profile.CornerShade, occludes ? OcclusionStrength : 0f));
        program.Set("vignette", vignette.Color.ToVector() * new Vector4(1f, 1f, 1f, 0.7f));
        var width = vignette.InnerRing - vignette.OuterRing;
        // Sends the reciprocal of the width, so 0.75 and 0.25 give 2; rings that meet or cross
        // give 0 instead of a division by zero.
        program.Set("rings", new Vector2(vignette.OuterRing, width > 0f ? 1f / width : 0f));
        // The passes above leave their own targets bound, and the last draw goes into whatever is
        // bound, so the window has to be begun here.
        window.Begin(gl);
        screen.Run(scene.Color);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        bloom.Dispose();
        occlusion.Dispose();
        screen.Dispose();
    }

    private ShaderProgram ProgramFor(string resolve, bool effects)
    {
        if (programs.TryGetValue((resolve, effects), out var program))
            return program;
        return programs[(resolve, effects)] =
            screen.Load("composite.frag", resolve, effects ? "EFFECTS" : "NO_EFFECTS").WithSamplers("source",
                "effects");
    }
}
