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
}

/// <summary>A thing on the screen: a circle on the flight plane, with x across and y up the view from the rig.</summary>
internal readonly record struct Sighting(Meaning Meaning, Vector2 Position, Vector2 Velocity, float Radius)
{
    public bool Is(Meaning meaning) => (Meaning & meaning) != 0;

    public Vector2 At(float seconds) => Position + Velocity * seconds;
}
