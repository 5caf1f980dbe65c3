namespace Virida.Desktop;

/// <summary>
/// Draws one of everything under every setting before the game starts. Drivers finish a shader only when it first
/// meets a given target and textures, which in play would be a stall.
/// </summary>
public static class ShaderRehearsal
{
    /// <summary>Replaces the host's scene, and leaves its graphics settings as they were.</summary>
    public static void Run(Host host, Action draw)
    {
        var (pipeline, occlusion, fxaa) = (Graphics.Pipeline, Graphics.AmbientOcclusionFeature.Active, Graphics.Fxaa);
        Graphics.Fxaa = true;
        host.Open(Build);
        foreach (var settings in QualityProfiles.Pipelines().Append(new PipelineSettings { RenderScale = 0.4f }))
        {
            Graphics.Pipeline = settings;
            foreach (var effects in (ReadOnlySpan<bool>)[false, true])
            {
                Graphics.PostProcessingFeature.Active = Graphics.AmbientOcclusionFeature.Active = effects;
                draw();
            }
        }
        (Graphics.Pipeline, Graphics.AmbientOcclusionFeature.Active, Graphics.Fxaa) = (pipeline, occlusion, fxaa);
    }

    private static void Build()
    {
        new SceneObject("Camera") { Position = Vector3.UnitY * 20f, Euler = new(90f, 0f, 0f) }
            .With(new Camera()).Add(new Light());
        var stage = new SceneObject("Stage");
        stage.Add(new ParticleSystem(new ParticleLayer(ParticleLook.Glow) { Burst = 1 }));
        stage.Add(
            new MeshRenderer(Meshes.Quad, new Material(ShaderKind.Water) { [ShaderProperties.NormalMap] = false }));
        foreach (var kind in Enum.GetValues<ShaderKind>())
        {
            foreach (var texture in (ReadOnlySpan<Texture?>)[null, Textures.White, Textures.SoftDot])
            {
                var material = new Material(kind) { MainTexture = texture };
                stage.Add(new MeshRenderer(Meshes.Quad, material));
                stage.Add(new LineRenderer(material) { Points = [Vector3.Zero, Vector3.UnitX] });
            }
        }
    }
}
