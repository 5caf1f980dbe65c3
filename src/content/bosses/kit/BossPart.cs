namespace Virida.Content;

/// <summary>A piece of a boss that moves or gives something off. It cannot be hit.</summary>
public sealed record BossPart
{
    // Gets the part's object, and -1 for the mirrored one of a pair.
    private readonly Action<SceneObject, float> fit;
    private readonly Vector3 position;

    private BossPart(Vector3 position, Action<SceneObject, float> fit) => (this.position, this.fit) = (position, fit);

    private bool IsPaired { get; init; }

    /// <summary>Turns about its own origin: rotors, radars, drills, wheels.</summary>
    public static BossPart Spinning(Mesh mesh, Vector3 at, Vector3 degreesPerSecond) => new(at, (part, side) =>
    {
        var spin = degreesPerSecond * new Vector3(1f, side, side);
        Show(part, mesh, side).Add(new ConstantRotation { DegreesPerSecond = spin });
    });

    /// <summary>
    /// Rocks about its own origin, through the given Euler angles: legs, arms, flaps. A pair moves in turn.
    /// </summary>
    public static BossPart Swinging(Mesh mesh, Vector3 at, Vector3 degrees, float seconds) => new(at, (part, side) =>
    {
        var swing = degrees * new Vector3(side, 1f, 1f);
        Show(part, mesh, side).Transform.Euler += swing / -2f;

        // The swing is about the world's axes, and the boss is turned round.
        part.Add(new RotorRotator
        {
            rotor = part.Transform,
            rotAxis = swing * new Vector3(-1f, 1f, -1f),
            RotationTime = seconds,
            isYoYo = true,
        });
    });

    /// <summary>Smoke, flame or foam.</summary>
    public static BossPart Giving(Func<ParticleSystem> effect, Vector3 at = default) =>
        new(at, (part, _) => part.Add(effect()));

    /// <summary>With its mirror image on the other side.</summary>
    public BossPart Paired() => this with { IsPaired = true };

    internal void AddTo(SceneObject boss)
    {
        fit(new SceneObject("Part", boss) { Position = position }, 1f);
        if (IsPaired)
            fit(new SceneObject("Part", boss) { Position = position with { X = -position.X } }, -1f);
    }

    private static SceneObject Show(SceneObject part, Mesh mesh, float side)
    {
        var shown = side > 0f ? mesh : MeshBuilder.Make(pen => pen.Scaled(-1f, 1f, 1f).Add(mesh));
        return part.With(new MeshRenderer(shown, Finishes.Armour()));
    }
}
