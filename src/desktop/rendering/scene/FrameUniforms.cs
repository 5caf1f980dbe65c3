using System.Runtime.CompilerServices;

namespace Virida.Desktop;

/// <summary>The camera, lights and air of one frame, laid out as <c>frame.glsl</c> reads them.</summary>
internal struct FrameUniforms
{
    private const int MaxPointLights = 4;

    // What a light of intensity 1 adds to a face turned squarely to it. The sky gives the rest.
    private const float LightGain = 0.66f;

    // Shaders animate by a clock that wraps before floats get coarse.
    private const float ClockPeriod = 3600f;

    private static readonly Sky DefaultSky = new();

    public Matrix4x4 ViewProjection;
    public Matrix4x4 SunProjection;
    public Vector3 Eye;
    public float Clock;
    public Vector3 ToSun;
    public float Range;
    public Vector3 SunColor;
    public float ShadowTexel;
    public Vector3 ToFill;
    public float ShadowStrength;
    public Vector3 FillColor;
    public float HazeOffset;
    public Vector3 SkyLevel;
    public float HazeRate;
    public Vector3 SkyTilt;
    public float PointCount;
    public Vector3 Background;
    public float FogPatchiness;
    public Vector4 FogColor;
    public Vector2 FogOffset;
    public float FogTop;
    public float FogRate;
    public PointValues PointPlace;
    public PointValues PointColor;

    /// <summary>
    /// From the world to where a point lies in the shadow map, 0..1, set a little towards the sun so that a face does
    /// not shadow itself: <see cref="SunProjection"/> with what every vertex would otherwise add and scale.
    /// </summary>
    public Matrix4x4 SunMap;

    public FrameUniforms(Camera camera, GraphicsState graphics, float range)
    {
        ViewProjection = camera.View * ToGlDepth(camera.Projection);
        (Eye, Clock, Range, ToSun) = (camera.Transform.Position, Time.Now % ClockPeriod, range, Vector3.UnitY);

        var sky = graphics.Sky ?? DefaultSky;
        var (above, below) = (Rgb(sky.Above), Rgb(sky.Below));
        (SkyLevel, SkyTilt, Background) = ((above + below) * 0.5f, (above - below) * 0.5f, Rgb(sky.Background));
        HazeRate = 1f / MathF.Max(sky.HazeEnd - sky.HazeStart, 0.01f);
        HazeOffset = -sky.HazeStart * HazeRate;
        if (graphics.Fog is { } fog)
        {
            (FogColor, FogOffset, FogPatchiness) = (fog.Color.ToVector(), fog.Drift * Clock, fog.Patchiness);
            (FogTop, FogRate) = (fog.Top, 1f / MathF.Max(fog.Top - fog.Bottom, 0.01f));
        }

        var directionals = 0;
        foreach (var light in graphics.Lights)
        {
            var color = Rgb(light.Color) * (light.Intensity * LightGain);
            if (light.Range > 0f)
                AddPointLight(light, color, camera);
            else if (directionals++ == 0)
                (ToSun, SunColor, ShadowStrength) = (-light.Transform.Forward, color, light.ShadowStrength);
            else if (Vector3.Dot(ToSun, light.Transform.Forward) < -0.999f)
                SunColor += color;
            else
                (ToFill, FillColor) = (-light.Transform.Forward, color);
        }
    }

    /// <summary>From clip depth 0..1 to OpenGL's -1..1.</summary>
    public static Matrix4x4 ToGlDepth(Matrix4x4 projection) =>
        projection * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private void AddPointLight(Light light, Vector3 color, Camera camera)
    {
        var position = light.Transform.Position;
        var dimmest = 0;
        for (var i = 1; i < MaxPointLights; i++)
            dimmest = PointColor[i].W < PointColor[dimmest].W ? i : dimmest;
        if (light.Intensity <= PointColor[dimmest].W || !camera.Sees(Bounds.Around(position, new Vector3(light.Range))))
            return;
        PointPlace[dimmest] = new Vector4(position, 1f / (light.Range * light.Range));
        PointColor[dimmest] = new Vector4(color, light.Intensity);
        PointCount = MathF.Max(PointCount, dimmest + 1);
    }

    [InlineArray(MaxPointLights)]
    public struct PointValues
    {
        private Vector4 first;
    }
}
