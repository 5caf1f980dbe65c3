namespace Virida.Content;

/// <summary>What carries a boss.</summary>
public enum BossFooting
{
    Water,
    Ground,
    Air,
}

/// <summary>
/// How a boss moves: it comes in from above the view to the first of its stations, shuttles between the first and the
/// last, and leaves when it is beaten. Stations are measured from where the rig stops.
/// </summary>
public sealed record BossCourse(BossFooting Footing, params (float X, float Z)[] Stations)
{
    private const float EntranceZ = 20f;
    private const float ExitSeconds = 9f;

    /// <summary>The height of a flying boss's origin. Its weapons must stay well below the flight plane.</summary>
    public float Altitude { get; init; } = -2.2f;

    public float EntranceSeconds { get; init; } = 5f;

    /// <summary>From the first station to the last.</summary>
    public float CrossingSeconds { get; init; } = 7f;

    /// <summary>Degrees by which it turns towards the middle for each unit that it is off it.</summary>
    public float Lean { get; init; } = 5f;

    /// <summary>It swerves unpredictably, by up to 1.5 units to either side of its stations.</summary>
    public bool IsErratic { get; init; }

    /// <summary>From side to side, dipping towards the ship in the middle.</summary>
    public static BossCourse Sway(BossFooting footing, float z = 8f, float reach = 1.5f, float dip = 0.7f) =>
        new(footing, (-reach, z), (0f, z - dip), (reach, z));

    internal IEnumerable<Site> Sites(float restZ, Bounds hull)
    {
        if (Footing == BossFooting.Air)
            return [];
        var (radius, bow) = (hull.Extents.X + 0.3f, MathF.Max(hull.Max.Z - hull.Extents.X, 0f));
        return Stations.Select(station => new Site(
            Region.Line(radius, (station.X, restZ + station.Z - bow), (station.X, restZ + EntranceZ)),
            IsAfloat: Footing == BossFooting.Water));
    }

    internal (Wayloom Path, Wayloom Exit) Build(float restZ, GroundHeight ground)
    {
        if (Stations.Length < 2)
            throw new InvalidOperationException("A boss with a single station would stick there.");
        var (first, last) = (Stations[0], Stations.Length - 1);
        var origin = new Vector3(0f, Footing == BossFooting.Air ? Altitude : ground(first.X, restZ + first.Z), restZ);

        // The entrance slows to the crossing's speed as it ends, so it starts that much faster.
        var crossing = VelocityFor(CrossingSeconds / last);
        var entrance = new Waypoint
        {
            position = new(first.X, 0f, EntranceZ),
            rotation = Vector3.UnitY * Wiring.TowardsShip,
            outTangent = Vector3.UnitZ * ((first.Z - EntranceZ) / 2f),
            velocity = MathF.Max(2f * VelocityFor(EntranceSeconds) - crossing, VelocityFor(EntranceSeconds) / 2f),
        };
        var stations = Stations.Select((station, i) => new Waypoint
        {
            position = Point(i),
            rotation = Vector3.UnitY * (Wiring.TowardsShip + station.X * Lean),
            outTangent = i == 0 || i == last ? Vector3.Zero : (Point(i + 1) - Point(i - 1)) / 4f,
            velocity = crossing,
        });
        return (Path("Boss path", [entrance, .. stations]), Path("Boss exit", Exit()));

        Vector3 Point(int index) => new(Stations[index].X, 0f, Stations[index].Z);

        float VelocityFor(float segmentSeconds) => 1f / (WayloomAnimator.Pace * Stations.Length * segmentSeconds);

        Wayloom Path(string name, Waypoint[] waypoints) =>
            new SceneObject(name) { Position = origin }.Add(new Wayloom { isBossPath = true, waypoints = waypoints });
    }

    // A ship sinks by the stern, an aircraft reels out of sight, and what is on the ground limps away.
    private Waypoint[] Exit()
    {
        var z = Stations[0].Z;
        var (end, attitude) = Footing switch
        {
            BossFooting.Water => (new Vector3(0.4f, -3.4f, z + 1f), new Vector3(-38f, 195f, 18f)),
            BossFooting.Air => (new Vector3(3f, -0.8f, EntranceZ + 4f), new Vector3(-10f, 235f, 28f)),
            _ => (new Vector3(0f, 0f, EntranceZ + 2f), new Vector3(0f, 172f, 0f)),
        };
        const float velocity = 1f / (WayloomAnimator.Pace * ExitSeconds);
        return
        [
            new Waypoint { outTangent = default, velocity = velocity },
            new Waypoint { position = end, rotation = attitude, outTangent = default, velocity = velocity },
        ];
    }
}
