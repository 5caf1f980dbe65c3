using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>Readies the device to draw a <see cref="Surface"/>: its program, textures, blending and sides.</summary>
internal sealed class SurfacePrograms(GL gl, TextureCache textures) : IDisposable
{
    public const int ShadowUnit = 3;
    private const int NoiseUnit = 2;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private FrameUniforms frame;
    private ShadowQuality shadows;
    private bool pointsAndFog;

    public void BeginFrame(in FrameUniforms uniforms, ShadowQuality quality)
    {
        (frame, shadows) = (uniforms, quality);
        pointsAndFog = uniforms.PointCount > 0f || uniforms.FogColor.W > 0f;
        gl.Bind(NoiseUnit, textures[NoiseTexture.Shared]);
    }

    /// <param name="onSprites">The vertices are <see cref="SpriteVertex"/>, not those of an instanced mesh.</param>
    /// <param name="plain">No copy glints or glows of its own, and each is only moved.</param>
    public void Apply(in Surface surface, bool onSprites = false, bool plain = false)
    {
        var kind = surface.Kind;
        var isLit = kind is ShaderKind.Lit or ShaderKind.Dissolve or ShaderKind.Translucent or ShaderKind.Water;
        var detailed = surface.Water?[ShaderProperties.NormalMap] ?? surface.IsTextured;
        var variant = new Variant(Files(kind), detailed, onSprites, isLit ? shadows : ShadowQuality.Off,
            isLit && !onSprites && pointsAndFog, plain && kind == ShaderKind.Lit && !detailed && !onSprites);
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = Build(variant);
        program.Use();

        var (main, emission) = (textures[surface.Main ?? Textures.White], textures[surface.Emission ?? Textures.White]);
        gl.Bind(0, main);
        gl.Bind(1, emission);
        gl.Switch(EnableCap.Blend, !surface.IsSolid);
        gl.DepthMask(surface.IsSolid);
        gl.Switch(EnableCap.CullFace,
            !onSprites && (isLit || kind is ShaderKind.Unlit or ShaderKind.Shield or ShaderKind.LightShaft));

        if (surface.Water is { } water)
            SetWater(program, water.Water);
        else if (!isLit)
            program.Set("blend",
                new Vector2(kind == ShaderKind.EnemyShot ? 1f : frame.Range, kind == ShaderKind.Additive ? 0f : 1f));
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static (string Vertex, string Fragment, string Define) Files(ShaderKind kind) => kind switch
    {
        ShaderKind.Lit => ("lit.vert", "lit.frag", "SOLID"),
        ShaderKind.Dissolve => ("lit.vert", "lit.frag", "DISSOLVE"),
        ShaderKind.Translucent => ("lit.vert", "lit.frag", "TRANSLUCENT"),
        ShaderKind.Water => ("water.vert", "water.frag", "SOLID"),
        ShaderKind.Beam => ("unlit.vert", "beam.frag", "FLAT"),
        ShaderKind.LightShaft => ("unlit.vert", "shaft.frag", "SHELL"),
        ShaderKind.Shield => ("unlit.vert", "shield.frag", "SHELL"),
        _ => ("unlit.vert", "unlit.frag", "FLAT"),
    };

    private ShaderProgram Build(Variant variant)
    {
        var (vertex, fragment, define) = variant.Files;
        List<string> defines = [define];
        if (variant.Detailed)
            defines.AddRange("TEXTURED", "WAVES");
        if (variant.Shadows != ShadowQuality.Off)
            defines.Add(variant.Shadows == ShadowQuality.Soft ? "SOFT_SHADOWS" : "SHADOWS");
        if (variant.PointsAndFog)
            defines.Add("POINTS_AND_FOG");
        if (variant.Plain)
            defines.Add("PLAIN");
        return ShaderProgram.Load(gl, variant.OnSprites ? "sprite.vert" : vertex, fragment, [.. defines])
            .WithSamplers("mainTexture", "emissionMap", "noise", "shadowMap");
    }

    private void SetWater(ShaderProgram program, WaterStyle style)
    {
        // Surf is lit like level ground, unless it is hot enough to glow.
        var skyAbove = frame.SkyLevel + frame.SkyTilt;
        var daylight = new Vector4(Vector3.Min(skyAbove + frame.SunColor * frame.ToSun.Y, Vector3.One), 1f);
        program.Set("foam", Lit(style.Foam));
        program.Set("ripples", Lit(style.Ripples));
        program.Set("foamRate", 1f / style.FoamWidth);
        program.Set("glitter", style.Glitter);
        program.Set("rippleScale", 1f / style.RippleSize);
        program.Set("drift", style.Flow * frame.Clock);

        Vector4 Lit(Color color) =>
            color.ToVector() * (color.R > 1f || color.G > 1f || color.B > 1f ? Vector4.One : daylight);
    }

    /// <param name="PointsAndFog">Whether the frame has point lights or fog, which lit vertices then work out.</param>
    /// <param name="Plain">
    /// Whether solid copies that neither glint nor glow of their own are only moved, neither turned nor scaled: the
    /// land, which has most of the vertices.
    /// </param>
    private readonly record struct Variant((string Vertex, string Fragment, string Define) Files, bool Detailed,
        bool OnSprites, ShadowQuality Shadows, bool PointsAndFog, bool Plain);
}
