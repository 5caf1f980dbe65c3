namespace Virida.Content;

/// <summary>A place's light and air. The defaults are a clear morning.</summary>
public sealed record Atmosphere
{
    public Color Sun { get; init; } = Color.Hex(0xFFF1D6);

    /// <summary>The way the sun shines: degrees below the horizon, and the bearing that shadows fall on.</summary>
    public (float Pitch, float Yaw) SunAngle { get; init; } = (56f, 128f);

    /// <summary>The cooler light that takes the sun's place in slow motion.</summary>
    public Color SlowMotion { get; init; } = Color.Hex(0x8FB4F0);

    /// <summary>The light from above, and so the colour of shadows.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x7585A8);

    public Color GroundLight { get; init; } = Color.Hex(0x4D4547);

    /// <summary>The clouds' colour; its alpha is how thick they are.</summary>
    public Color Clouds { get; init; } = Color.White.WithAlpha(0.3f);

    /// <summary>The mean distance from one cloud to the next; infinite for a clear sky.</summary>
    public float CloudSpacing { get; init; } = 11f;

    public Func<Fog>? Fog { get; init; }

    /// <summary>Builds an object that holds a <see cref="Platform.LightBeam"/>, placed relative to the rig.</summary>
    public Template? LightBeam { get; init; }

    /// <summary>Builds what falls with the rig, such as rain; it is placed relative to the rig.</summary>
    public Template? Weather { get; init; }

    /// <summary>Where dense cloud lies right across the way, thick enough to hide what is below until craft part it.</summary>
    public IReadOnlyList<float> CloudBanks { get; init; } = [];

    internal Vector3 SunEuler => new(SunAngle.Pitch, SunAngle.Yaw, 0f);

    /// <summary>Adds the sky and both lights, and hangs the fog, the light beam and the weather on the rig.</summary>
    public (Light Main, Light Secondary) AddToScene(SceneObject rig)
    {
        new SceneObject("Sky").Add(new Sky { Above = SkyLight, Below = GroundLight });
        if (Fog is not null)
            new SceneObject("Fog", rig).Add(Fog());
        LightBeam?.Invoke().Transform.SetParent(rig.Transform, keepWorldPlacement: false);
        Weather?.Invoke().Transform.SetParent(rig.Transform, keepWorldPlacement: false);

        return (
            new SceneObject("Main light") { Euler = SunEuler }.Add(new Light { Color = Sun }),
            new SceneObject("Secondary light") { Euler = SunEuler }.Add(new Light
            {
                Color = SlowMotion,
                Intensity = 0f
            }));
    }
}
