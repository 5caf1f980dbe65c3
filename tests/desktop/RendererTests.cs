/*
 * Takes pictures of a small scene and compares them with each other or at chosen points. Stage
 * builds the scene afresh and sets the ball field, so it comes first in every test; a test then
 * changes something and takes another picture. At finds the pixel for a point in the world through
 * the main camera. Most checks ask for a difference in brightness, not an exact colour, so they
 * hold whatever the shading's fine detail.
 */
using SkiaSharp;
using static Virida.Platform.ShaderProperties;

namespace Virida.Tests;

/// <summary>A ball over level ground, seen from straight above and drawn for real.</summary>
public sealed class RendererTests : IClassFixture<VirtualScreen>, IDisposable
{
    private const int Side = 200;

    private static readonly Texture Stripes = Texture.Paint(8, 8, (u, _) => u < 0.5f ? Color.White : Color.Black);

    private readonly PictureTaker pictures = new();
    private readonly Host host = new(new HostOptions { IsHeadless = false });
    /// <summary>
    /// Null until Stage runs, and replaced by each later call.
    /// </summary>
    private MeshRenderer ball = null!;

    [Fact]
    public void Every_property_and_setting_changes_the_picture()
    {
        (string Name, ShaderKind Kind, Action<Material> Change)[] changes =
        [
            ("colour", ShaderKind.Lit, m => m.Color = Color.Red),
            ("emission", ShaderKind.Lit, m => m[Emission] = true),
            ("specular", ShaderKind.Lit, m => m[SpecularHighlights] = 1f),
            ("texture", ShaderKind.Lit, m => m.MainTexture = Stripes),
            ("solid fade", ShaderKind.Lit, m => m[FadeAmount] = 0.5f),
            ("glow fade", ShaderKind.Additive, m => m[FadeAmount] = 0.5f),
            ("alpha", ShaderKind.Translucent, m => m.Color = m.Color.WithAlpha(0.4f)),
            ("cut-off", ShaderKind.Dissolve, m => m[CutoffHeight] = 0.5f),
            ("noise", ShaderKind.Dissolve, m => m[NoiseStrength] = 30f),
            ("shield speed", ShaderKind.Shield, m => m[ShieldSpeed] = 3f),
            ("shield cells", ShaderKind.Shield, m => m[MainTexTiling] = new Vector4(4f, 1f, 0f, 0f)),
            ("waves", ShaderKind.Water, m => m[NormalMap] = false),
            ("beam offset", ShaderKind.Beam, m => m.TextureOffset = new Vector2(0.3f, 0f)),
            ("highlight", ShaderKind.Lit, _ => ball.Owner.Add(new Highlight())),
            ("fog", ShaderKind.Lit, _ => ball.Owner.Add(new Fog { Top = 0f, Bottom = -2f })),
            ("lamp", ShaderKind.Lit, _ => new SceneObject("Lamp") { Position = new(2f) }.Add(new Light { Range = 5f })),
            ("light beam", ShaderKind.Lit, _ => ball.Owner.Add(new LightBeam(Color.White, 3f, 0.5f, 1f))),
            ("vignette", ShaderKind.Lit, _ =>
                (Graphics.Vignette.OuterRing, Graphics.Vignette.InnerRing) = (0.55f, 0.79f)),
            ("occlusion", ShaderKind.Lit, _ => Graphics.AmbientOcclusionFeature.Active = true),
            ("post-processing", ShaderKind.Lit, _ => Graphics.PostProcessingFeature.Active = false),
            ("render scale", ShaderKind.Lit, _ => Graphics.Pipeline.RenderScale = 1f),
        ];

        Assert.All(changes, change =>
        {
            // Each row gets its own stage and its own first picture, so it is only ever judged
            // against itself.
            Stage(change.Kind);
            var before = pictures.TakePixels();
            // Two pictures of an unchanged scene must be identical, or the difference found below
            // could be mere noise.
            Assert.Empty(Pixels.Differences(before, pictures.TakePixels(), 0));
            change.Change(ball.Material);
            Assert.True(Pixels.Differences(before, pictures.TakePixels(), 5).Length > 30, change.Name);
        });
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 180f)]
    public void A_mesh_shows_its_outside_and_casts_its_shadow_away_from_the_sun_even_when_mirrored_or_turned(
        float mirror, float turn)
    {
        Stage(ShaderKind.Lit);
        // A scale of -1 reverses the winding of the faces, which would show the ball's inside if
        // culling did not allow for it.
        ball.Transform.LocalScale = new Vector3(mirror, 1f, 1f);
        ball.Transform.Euler = new Vector3(0f, turn, 0f);
        ball.Transform.Position = Vector3.UnitY;
        var picture = pictures.TakePixels();

        // Both points lie on the ball, whose centre is at Y 1 and radius 1. The sun shines towards
        // +X, so the one at -0.6 is lit.
        Assert.True(At(picture, new(-0.6f, 1.8f, 0f)).Green > At(picture, new(0.8f, 1.6f, 0f)).Green + 30);
        // The ball is 2 above the ground and the light falls at 45 degrees, so the shadow's centre
        // is at X 2. The point at 2.5 is in it and the one at -2.5 is not.
        Assert.True(At(picture, new(-2.5f, -1f, 0f)).Green > At(picture, new(2.5f, -1f, 0f)).Green + 30);
    }

    [Fact]
    public void A_still_mesh_casts_the_shadow_that_a_moving_one_does_all_along_a_flight_and_when_carried()
    {
        SKColor[][] Flight(bool still)
        {
            Stage(ShaderKind.Lit, still);
            return [.. Enumerable.Range(0, 24).Select(step =>
            {
                // Ball and camera move together, to Z 34.5 at the last step, so the ball stays in
                // the middle while the ground passes below.
                ball.Transform.Position = new Vector3(0f, 1f, step * 1.5f);
                Camera.Main!.Transform.Position = new Vector3(0f, 7f, step * 1.5f);
                return pictures.TakePixels();
            })];
        }

        // The still flight has to come second: the ball field then holds the still ball, which the
        // rest of the test carries aside.
        var (moving, still) = (Flight(still: false), Flight(still: true));
        Assert.All(moving.Zip(still), pair => Assert.True(Pixels.Differences(pair.First, pair.Second, 5).Length < 20));

        // A frame looks in the shadow map that the frame before drew.
        ball.Transform.Position += Vector3.UnitX * 2f;
        pictures.TakePixels();
        var carried = pictures.TakePixels();
        var shadow = ball.Transform.Position with { Y = -1f };
        // The ball is at X 2 now and its shadow's centre at 4, so X 0 is open ground and 4.5 is in
        // shadow.
        Assert.True(At(carried, shadow - Vector3.UnitX * 2f).Green > At(carried, shadow + Vector3.UnitX * 2.5f).Green + 30);
    }

    [Fact]
    public void A_picture_taken_after_undrawn_steps_casts_the_shadows_of_its_own_step()
    {
        Stage(ShaderKind.Lit);
        ball.Transform.Position = Vector3.UnitY;
        // Draws the shadow at its old place first, so that there is an outdated one to be caught.
        pictures.TakePixels();
        ball.Transform.Position = new Vector3(-3f, 1f, 0f);
        host.Step();
        host.Step();
        var later = pictures.TakePixels();

        // Beside each shadow's place lies open ground: the ball's shadow is where the sun throws it now, and none
        // stays where it was.
        var (now, before, aside) = (new Vector3(-1f, -1f, 0f), new Vector3(2f, -1f, 0f), Vector3.UnitZ * 2.5f);
        // From X -3 and 2 above the ground, the shadow falls at -1; from X 0 it fell at 2. Going
        // 2.5 along Z leaves a shadow of radius 1 behind.
        Assert.True(At(later, now + aside).Green > At(later, now).Green + 30);
        Assert.True(Math.Abs(At(later, before + aside).Green - At(later, before).Green) < 10);
    }

    [Fact]
    public void An_enemy_shot_shows_through_whatever_is_above_it()
    {
        Stage(ShaderKind.Lit);
        // The shot lies at the origin, inside the ball that Stage puts there, and must still come
        // out in pure red.
        new SceneObject("Shot").Add(
            new MeshRenderer(Meshes.Quad, new Material(ShaderKind.EnemyShot) { Color = Color.Red }));
        Assert.Equal(SKColors.Red, At(pictures.TakePixels(), Vector3.Zero));
    }

    public void Dispose()
    {
        pictures.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The viewport runs from the bottom up and the picture from the top down, so Y is turned over:
    /// (0.25, 0.75) is row 50, column 50, index 10050. The point has to be in view, and the camera
    /// where it was when the picture was taken.
    /// </summary>
    private static SKColor At(SKColor[] picture, Vector3 world) =>
        Camera.Main!.WorldToViewport(
            world) is var point ? picture[(int)((1f - point.Y) * Side) * Side + (int)(point.X * Side)] : default;

    private void Stage(ShaderKind kind, bool still = false) => host.Open(() =>
    {
        host.Display.Fit(Side, Side);
        // From Y 7 straight down with a far plane of 10, the view reaches to Y -3, which takes in
        // the ground at -1.
        new SceneObject("Camera") { Position = Vector3.UnitY * 7f, Euler = new(90f, 0f, 0f) }
            .Add(new Camera { Far = 10f });
        // Turned to shine down at 45 degrees towards +X: a shadow moves 1 along X for each 1 of
        // height.
        new SceneObject("Sun") { Euler = new(45f, 90f, 0f) }.Add(new Light());
        var grey = new Color(0.5f, 0.5f, 0.5f);
        new SceneObject("Ground") { Position = -Vector3.UnitY, Scale = new(90f) }
            .Add(new MeshRenderer(Meshes.Quad, new Material { Color = grey }));
        // The emission colour is set from the start but has no effect until a test turns Emission
        // on, so that this switch alone changes the picture.
        ball = new SceneObject("Ball").Add(new MeshRenderer(Meshes.Sphere, new Material(kind)
        {
            Color = grey,
            Water = new WaterStyle { Foam = Color.Clear },
            [EmissionColor] = Color.Red,
        })
        { IsStill = still });
    });
}
