namespace Virida.Platform;

/// <summary>
/// One kind of particle in an effect: how many, how they move and how they age. Times are seconds of game time;
/// lengths grow with the object's scale.
/// </summary>
public sealed record ParticleLayer(ParticleLook Look)
{
    /// <summary>How many are born at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How long the rate lasts; until the system is stopped, unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Between Life { get; init; } = 1f;

    public EmitterShape Shape { get; init; }

    /// <summary>Moves the shape from the object's origin.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Whether particles stay behind where they were born; otherwise they move with the object.</summary>
    public bool WorldSpace { get; init; }

    public Between Speed { get; init; }

    /// <summary>How quickly the speed dies away: a particle gets no further than speed ÷ drag.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>A steady velocity in world space, on top of the rest.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>
    /// The width at death, as a multiple of that at birth. Growth is quick at first; shrinking, at last.
    /// </summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Over the particle's life. Channels above 1 bloom.</summary>
    public Gradient Color { get; init; } = Gradient.FadeOut(Platform.Color.White);

    /// <summary>How much darker than the colour a particle may be, 0..1.</summary>
    public float Shading { get; init; }

    /// <summary>The fastest turn, in degrees a second, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Draws each particle longer by the way it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Whether particles lie level; otherwise they face the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>How far from the material's affectors particles are pushed aside; 0 ignores them.</summary>
    public float AffectorRadius { get; init; }

    /// <summary>When the last particle is born.</summary>
    internal float LastBirth => Delay + (Rate > 0f ? Duration : 0f);

    /// <summary>The farthest that a particle gets from where its object was.</summary>
    internal float Reach =>
        Offset.Length() + Shape.Reach + Size.Max * MathF.Max(1f, Growth) + AffectorRadius +
        MathF.Abs(Speed.Max) * (Travel(Life.Max) + Stretch) +
        (Wind.Length() + MathF.Abs(Gravity) * Life.Max * 0.5f) * Life.Max;

    /// <summary>How far a particle that set off at speed 1 has got.</summary>
    internal float Travel(float age) => Drag > 0f ? (1f - MathF.Exp(-Drag * age)) / Drag : age;

    internal float GrowthAt(float t) =>
        float.Lerp(1f, Growth, Growth > 1f ? 1f - (1f - t) * (1f - t) * (1f - t) : t * t);
}
