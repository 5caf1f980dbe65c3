namespace Virida.Desktop;

/// <summary>
/// Draws one of everything under every setting before the game starts. Drivers finish a shader only when it first
/// meets a given target and textures, which in play would be a stall.
/// </summary>
public static class ShaderRehearsal
{
    // Bloom and occlusion, apart and together: each hands the last pass a texture of its own.
    private static readonly (bool Bloom, bool Occlusion)[] Effects =
        [(false, false), (true, false), (false, true), (true, true)];

    // Render scales that make a scene much larger than the window, one the size of it, and one a little smaller; and
    // whether its edges are smoothed.
    private static readonly (float Scale, bool Smooths)[] Resolves =
        [(1f, true), (0.47f, true), (0.47f, false), (0.4f, true)];

    // The side of the shadow maps that the scene is rehearsed with. Every profile's map is square, its side a power of
    // two, and a shader meets a small one as it would a large one; a small one is soon cleared.
    private const int ShadowTexels = 256;

    /// <summary>
    /// Replaces the host's scene, and leaves its graphics settings as they were. Meanwhile the host's screen takes the
    /// size of the small picture that <paramref name="draw"/> fills, which fills sooner, so that the scene is as much
    /// larger or smaller than it as it will be than the window.
    /// </summary>
    public static void Run(Host host, (int Width, int Height) picture, Action draw)
    {
        var (pipeline, post, occlusion, fxaa) = (Graphics.Pipeline, Graphics.PostProcessingFeature.Active,
            Graphics.AmbientOcclusionFeature.Active, Graphics.Fxaa);
        var window = host.Display.Window;
        host.Display.Fit(picture.Width, picture.Height);
        (SceneObject Stage, SceneObject Lamp)? built = null;
        host.Open(() => built = Build());
        var (stage, lamp) = built!.Value;

        // The scene's shaders follow the graphics profile: its shadows, whether light above white is kept and whether
        // edges are smoothed as they are drawn; and whether a point light or fog is about. Profiles that differ only in
        // sizes meet the same shaders, and a shader meets a small shadow map as it would a large one.
        Graphics.PostProcessingFeature.Active = Graphics.AmbientOcclusionFeature.Active = true;
        var profiles = QualityProfiles.Pipelines();
        foreach (var settings in profiles.DistinctBy(settings => (settings.Shadows, settings.Hdr, settings.SmoothEdges)))
        {
            Graphics.Pipeline = new PipelineSettings
            {
                RenderScale = settings.RenderScale,
                Hdr = settings.Hdr,
                Shadows = settings.Shadows,
                ShadowDistance = settings.ShadowDistance,
                ShadowResolution = ShadowTexels,
                SmoothEdges = settings.SmoothEdges,
            };
            foreach (var lit in (ReadOnlySpan<bool>)[false, true])
            {
                lamp.SetActive(lit);
                draw();
            }
        }

        // The last passes follow the effects, and how the scene is brought to the window: much larger than it is
        // averaged down, and one the size of the window or smaller is smoothed or not. The scene itself is the same.
        stage.SetActive(false);
        lamp.SetActive(false);
        foreach (var hdr in profiles.Select(settings => settings.Hdr).Distinct())
        {
            foreach (var (scale, smooths) in Resolves)
            {
                (Graphics.Pipeline, Graphics.Fxaa) = (new PipelineSettings
                {
                    RenderScale = scale,
                    Hdr = hdr,
                    Shadows = ShadowQuality.Off,
                    SmoothEdges = smooths,
                }, smooths);
                foreach (var (bloom, occludes) in Effects)
                {
                    // Bloom feeds on light above white, and without it is not drawn.
                    if (bloom && !hdr)
                        continue;
                    Graphics.PostProcessingFeature.Active = bloom;
                    Graphics.AmbientOcclusionFeature.Active = occludes;
                    draw();
                }
            }
        }
        (Graphics.Pipeline, Graphics.PostProcessingFeature.Active, Graphics.AmbientOcclusionFeature.Active,
            Graphics.Fxaa) = (pipeline, post, occlusion, fxaa);
        host.Display.Fit(window.Width, window.Height);
    }

    /// <summary>A camera over a stage of everything that the scene draws, a point light, and an interface.</summary>
    private static (SceneObject Stage, SceneObject Lamp) Build()
    {
        // A wide bloom, which is gathered as any is and then spread in a pass of its own.
        new SceneObject("Camera") { Position = Vector3.UnitY * 20f, Euler = new(90f, 0f, 0f) }
            .With(new Camera()).With(new PostVolume { Profile = new PostProfile { BloomSpread = 2 } }).Add(new Light());
        var stage = new SceneObject("Stage");
        stage.Add(new ParticleSystem(new ParticleLayer(ParticleLook.Glow) { Burst = 1 }));
        stage.Add(
            new MeshRenderer(Meshes.Quad, new Material(ShaderKind.Water) { [ShaderProperties.NormalMap] = false }));
        // Materials are matt unless told; one that glints has a program of its own, and a mesh of its own, since
        // copies of a mesh are drawn together by the program that all of them can use.
        stage.Add(new MeshRenderer(Meshes.Sphere, new Material { [ShaderProperties.SpecularHighlights] = 1f }));
        foreach (var kind in Enum.GetValues<ShaderKind>())
        {
            foreach (var texture in (ReadOnlySpan<Texture?>)[null, Textures.White, Textures.SoftDot])
            {
                var material = new Material(kind) { MainTexture = texture };
                stage.Add(new MeshRenderer(Meshes.Quad, material));
                stage.Add(new LineRenderer(material) { Points = [Vector3.Zero, Vector3.UnitX] });
            }
        }
        var lamp = new SceneObject("Lamp") { Position = Vector3.UnitY * 2f }.With(new Light { Range = 10f });

        // The interface draws plain boxes and sprites each with a program of its own.
        var screen = Canvas.OnScreen("Interface").Owner;
        screen.Place("Box", At.Fill()).Add(new Image());
        var dot = new Sprite("Dot", 4f, 4f, pen => pen.Box(0f, 0f, 4f, 4f, Color.White));
        screen.Place("Dot", At.Centre(8f, 8f)).Add(new Image(dot));
        return (stage, lamp);
    }
}
