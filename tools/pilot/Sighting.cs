namespace Virida.Tools;

/// <summary>What a thing on the screen means to a pilot.</summary>
[Flags]
internal enum Meaning
{
    None = 0,
    Hurts = 1,
    Homes = 2,
    Target = 4,
    BossWeapon = 8,
    Star = 16,
    Item = 32,

    /// <summary>It fires at where the ship is.</summary>
    Aims = 64,

    /// <summary>It fires lasers, which are quick to reach out and take much at a touch.</summary>
    Lases = 128,
}

/// <summary>A thing on the screen: a circle on the flight plane, with x across and y up the view from the rig.</summary>
internal readonly record struct Sighting(Meaning Meaning, Vector2 Position, Vector2 Velocity, float Radius)
{
    /// <summary>For a gun that aims: the game time of its next shot, when that is known.</summary>
    public float? NextShot { get; init; }

    /// <summary>For a gun that aims: the seconds between its shots.</summary>
    public float Beat { get; init; }

    /// <summary>For a gun that aims: the way its barrel points.</summary>
    public Vector2 Facing { get; init; }

    /// <summary>How far above the flight plane it is, and how fast it climbs; a missile is seen coming from above.</summary>
    public float Height { get; init; }

    public float Climb { get; init; }

    /// <summary>
    /// Game seconds since it was seen, for a thing that homes: where it went since depends on where the ship went.
    /// Everything else has been carried forward to now.
    /// </summary>
    public float Age { get; init; }

    /// <summary>For a beam that is out: the game time at which it is expected back.</summary>
    public float? ComesAt { get; init; }

    public bool Is(Meaning meaning) => (Meaning & meaning) != 0;

    public Vector2 At(float seconds) => Position + Velocity * seconds;
}
