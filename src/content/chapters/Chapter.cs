namespace Virida.Content;

/// <summary>The plan of a chapter: where it is, what comes when, and who waits at its end. It is plain data.</summary>
public sealed record Chapter
{
    public required int Number { get; init; }

    public required Landscape Landscape { get; init; }

    /// <summary>How long the rig takes over the landscape's length.</summary>
    public required float Seconds { get; init; }

    public required IReadOnlyList<Wave> Waves { get; init; }

    /// <summary>Everything that stands, drives, sails or hovers at a place of its own.</summary>
    public required IReadOnlyList<Unit> Ground { get; init; }

    public required BossPlan Boss { get; init; }

    /// <summary>Adds what only this chapter has, given the rig and the ground. It runs with or without a window.</summary>
    public Action<SceneObject, Terrain>? Extras { get; init; }

    /// <summary>Units a second.</summary>
    public float ScrollSpeed => Landscape.Length / Seconds;

    /// <summary>The ground, with room made for the units and the boss.</summary>
    public Terrain Survey() => Landscape.Survey([.. Ground.SelectMany(unit => unit.Sites), .. Boss.Sites(Landscape.Length)]);
}
