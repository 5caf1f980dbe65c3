using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>Draws what the camera sees: the shadow map, then solid things, then see-through ones.</summary>
internal sealed partial class SceneRenderer : IDisposable
{
    /// <summary>The brightest light that the high-dynamic-range target holds, where 1 is white.</summary>
    public const float HdrCeiling = 3f;

    // Drawing into a viewport this many times the picture spares the triangles on its edge a slow clipping.
    private const int GuardBand = 3;

    // How far towards the sun a surface looks for its shadow, so that it does not shadow itself.
    private const float SunwardOffset = 0.02f;

    // The vertices of still things' shadows drawn in a frame while the next stretch of them is made ready.
    private const int StillSlice = 4000;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly MeshCache meshes;
    private readonly SurfacePrograms programs;
    private readonly MeshBatches seen;
    private readonly MeshBatches casters;
    private readonly SpriteStream sprites;
    // Drawn in turn, and a frame looks in the one that the frame before drew, with that frame's view of it. A software
    // rasteriser holds the drawing thread at a draw that samples a picture until every draw into it is finished; the
    // last frame's map is finished by then, and the thread goes on. What moves casts its shadow a frame late. A draw
    // that follows no draw of the step before, as a picture taken now and then does, looks in its own map instead.
    private readonly RenderTarget[] shadowMaps;
    private (int Draw, long Step, ShadowQuality Kind, int Texels, Matrix4x4 SunMap)? lastShadows;
    private int frames;
    private readonly StillShadows still;
    private readonly MultisampleTarget samples;
    private readonly ShaderProgram casterProgram;
    private readonly ScreenPass screen;
    private readonly ShaderProgram depthCopy;
    private readonly uint texelByTexel;
    private readonly uint frameBuffer;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        textures = new TextureCache(gl);
        meshes = new MeshCache(gl);
        programs = new SurfacePrograms(gl, textures);
        (seen, casters) = (new MeshBatches(gl, meshes), new MeshBatches(gl, meshes));
        sprites = new SpriteStream(gl);
        shadowMaps = [new(gl, RenderTarget.Depths.Compared), new(gl, RenderTarget.Depths.Compared)];
        still = new StillShadows(gl, meshes);
        Target = new RenderTarget(gl, RenderTarget.Depths.Readable);
        samples = new MultisampleTarget(gl);
        casterProgram = ShaderProgram.Load(gl, "caster.vert", "caster.frag");
        screen = new ScreenPass(gl);
        depthCopy = screen.Load("depth-copy.frag").WithSamplers("source");
        texelByTexel = gl.GenSampler();
        gl.SamplerParameter(texelByTexel, SamplerParameterI.CompareMode, (int)GLEnum.None);
        gl.SamplerParameter(texelByTexel, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        frameBuffer = gl.GenBuffer();
    }

    public RenderTarget Target { get; }

    /// <summary>The triangles of meshes that the last frame drew into the picture, not counting shadows.</summary>
    public int Triangles => seen.Triangles;

    /// <summary>Whether the last frame's edges were smoothed as they were drawn.</summary>
    public bool WasMultisampled { get; private set; }

    /// <summary>
    /// Frees the last scene's meshes and textures, and uploads all of this one's, also those not yet shown.
    /// </summary>
    public void Adopt(Scene scene)
    {
        seen.Forget();
        casters.Forget();
        lastShadows = null;
        still.Forget();
        meshes.Dispose();
        textures.Dispose();
        foreach (var sceneObject in scene.Objects)
        {
            foreach (var component in sceneObject.Components)
            {
                if (component is MeshRenderer renderer)
                    meshes.Fetch(renderer.Mesh);
            }
        }
    }

    /// <param name="step">The host's frame count, which tells whether the last draw was of the step before.</param>
    public void Draw(Scene scene, Camera camera, GraphicsState graphics, int width, int height, long step)
    {
        frames++;
        var pipeline = graphics.Pipeline;
        var frame = new FrameUniforms(camera, graphics, pipeline.Hdr ? 1f / HdrCeiling : 1f);
        var shadows = frame.ShadowStrength > 0f ? pipeline.Shadows : ShadowQuality.Off;
        var sun = new SunView(camera, frame.ToSun, pipeline.ShadowDistance, pipeline.ShadowResolution);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        var stillView = shadows is ShadowQuality.Smooth or ShadowQuality.Soft ? StillView(scene, sun, frame) : null;
        sun = stillView is { } held ? sun.WithDepthOf(held) : sun;
        (frame.SunProjection, frame.ShadowTexel) = (sun.Projection, 1f / Math.Min(pipeline.ShadowResolution, 2048));
        frame.SunMap = Matrix4x4.CreateTranslation(frame.ToSun * SunwardOffset) * sun.Projection *
            Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        Gather(scene, camera, graphics, sun, shadows, stillView.HasValue);
        seen.Upload(new Vector4(frame.Eye, 1f), frame.ViewProjection);
        casters.Upload(new Vector4(-frame.ToSun, 0f), frame.SunProjection);
        frame.ViewProjection *= Matrix4x4.CreateScale(1f / GuardBand, 1f / GuardBand, 1f);

        // The frame's map starts as a copy of its part of the still one, which costs less than a second look for
        // every pixel of solid things and water.
        if (shadows != ShadowQuality.Off)
            DrawShadowMap(shadows, pipeline.ShadowResolution, ref frame,
                stillView is { } view ? sun.TexelsFrom(view) : null, step);
        gl.Fill(BufferTargetARB.UniformBuffer, frameBuffer, [frame]);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);

        Target.Begin(width, height, pipeline.Hdr ? InternalFormat.Rgb10A2 : InternalFormat.Rgba8);
        WasMultisampled = pipeline.SmoothEdges && samples.IsCheap;
        if (WasMultisampled)
            samples.Begin(Target);
        Widen(new Viewport(0, 0, width, height));
        var background = frame.Background * frame.Range;
        gl.ClearColor(background.X, background.Y, background.Z, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        programs.BeginFrame(frame, shadows);
        seen.Draw(ShaderKind.Lit, ShaderKind.Alpha, programs);
        sprites.Draw(programs);
        seen.Draw(ShaderKind.Additive, ShaderKind.Shield, programs);
        if (WasMultisampled)
            samples.Resolve(Target);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Draws the last frame's enemy shots over whatever is being drawn into now.</summary>
    public void DrawEnemyShots(Viewport window)
    {
        Widen(window);
        gl.Scissor(window.X, window.Y, (uint)window.Width, (uint)window.Height);
        gl.Enable(EnableCap.ScissorTest);
        seen.Draw(ShaderKind.EnemyShot, ShaderKind.EnemyShot, programs);
        gl.Disable(EnableCap.ScissorTest);
        window.Begin(gl);
    }

    public void Dispose()
    {
        IDisposable[] parts =
            [textures, meshes, programs, seen, casters, still, sprites, shadowMaps[0], shadowMaps[1], samples, Target,
                casterProgram, depthCopy, screen];
        foreach (var part in parts)
            part.Dispose();
        gl.DeleteBuffer(frameBuffer);
        gl.DeleteSampler(texelByTexel);
    }

    private void Widen(Viewport picture) => gl.Viewport(
        picture.X - picture.Width * (GuardBand / 2), picture.Y - picture.Height * (GuardBand / 2),
        (uint)(picture.Width * GuardBand), (uint)(picture.Height * GuardBand));

    /// <summary>
    /// Only faces turned from the sun are drawn: they are few on open land, and cannot shadow themselves. Like the
    /// picture, the map is drawn into a wider viewport, so that a caster across its edge is not clipped. The scene is
    /// then given the map that the frame before drew, if it drew one alike of this step or the one before, and the
    /// frame's view of it.
    /// </summary>
    /// <param name="still">Where the frame's map lies in that of still things, if it starts as a copy of it.</param>
    private void DrawShadowMap(ShadowQuality kind, int texels, ref FrameUniforms frame, (int X, int Y)? still,
        long step)
    {
        var shadowMap = shadowMaps[frames & 1];
        shadowMap.Begin(texels, texels, null);
        if (still is { } offset)
        {
            // Drawn, not copied: a copy would wait for the frames still being filled in, and run on this thread.
            gl.Disable(EnableCap.CullFace);
            gl.DepthFunc(DepthFunction.Always);
            depthCopy.Use().Set("offset", offset);
            gl.BindSampler(0, texelByTexel);
            screen.Run(this.still.Depth);
            gl.BindSampler(0, 0);
            gl.DepthFunc(DepthFunction.Lequal);
        }
        DrawCasters(casters, frame.SunProjection, new Viewport(0, 0, texels, texels, shadowMap.Framebuffer), frame,
            clear: still is null);

        var drawn = (frames, step, kind, texels, frame.SunMap);
        if (lastShadows is var (last, lastStep, lastKind, lastTexels, lastSunMap) &&
            (last, lastKind, lastTexels) == (frames - 1, kind, texels) && step - lastStep is 0 or 1)
            (shadowMap, frame.SunMap) = (shadowMaps[last & 1], lastSunMap);
        lastShadows = drawn;
        gl.Bind(SurfacePrograms.ShadowUnit, shadowMap.Depth);
    }

    /// <summary>
    /// What the map of still things covers, drawn again first if the frame's view has left it, and the next one
    /// drawn a slice at a time while it lasts. Null where it cannot be drawn.
    /// </summary>
    private SunView? StillView(Scene scene, in SunView sun, FrameUniforms frame)
    {
        if (still.Drawing is var (next, map, call))
            still.Advance(DrawCasters(still.Casters, next.Projection, map, frame, call == 0, call, StillSlice));
        else if (still.IsRunningOut(sun))
            still.Begin(scene, sun, frame.ToSun);
        if (still.Held is { } held && sun.IsWithin(held))
            return held;

        if (!still.Begin(scene, sun, frame.ToSun) || still.Drawing is not var (whole, wholeMap, _))
            return null;
        still.Advance(DrawCasters(still.Casters, whole.Projection, wholeMap, frame, clear: true));
        return still.Held;
    }

    /// <summary>
    /// Draws the casters' faces that are turned from the sun into a map, from a first call until a budget of vertices
    /// is spent. Returns the call to go on from.
    /// </summary>
    private int DrawCasters(MeshBatches batches, Matrix4x4 projection, Viewport map, FrameUniforms frame, bool clear,
        int first = 0, int budget = int.MaxValue)
    {
        frame.SunProjection = projection * Matrix4x4.CreateScale(1f / GuardBand, 1f / GuardBand, 1f);
        gl.Fill(BufferTargetARB.UniformBuffer, frameBuffer, [frame]);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        Widen(map);
        if (clear)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        casterProgram.Use();
        var next = batches.Draw(ShaderKind.Lit, ShaderKind.Lit, null, first, budget);
        gl.CullFace(TriangleFace.Back);
        return next;
    }
}
