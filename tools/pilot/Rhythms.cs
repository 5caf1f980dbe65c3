namespace Virida.Tools;

/// <summary>What the pilot has learnt of the aimed guns by watching them: when each fires, and how fast shots fly.</summary>
internal sealed class Rhythms
{
    // A shot that appears this near to a gun came from it.
    private const float MuzzleReach = 1.7f;
    private const float LongestBeat = 3f;
    private const float SameVolley = 0.2f;

    private readonly Dictionary<Component, (float LastShot, float Beat)> known = [];
    private readonly List<(Component Gun, Vector2 Position)> guns = [];
    private readonly List<Vector2> newShots = [];
    private float usualBeat = 1.5f;

    public float ShotSpeed { get; private set; } = 5f;

    /// <summary>The game time of a gun's next shot, if it has been seen to fire, and the seconds between its shots.</summary>
    public (float? NextShot, float Beat) NoteGun(Component gun, Vector2 position)
    {
        guns.Add((gun, position));
        return known.TryGetValue(gun, out var rhythm) && Time.Now < rhythm.LastShot + rhythm.Beat + SameVolley
            ? (rhythm.LastShot + rhythm.Beat, rhythm.Beat)
            : (null, usualBeat);
    }

    /// <param name="speed">Null for a shot that was not there at the last glance.</param>
    public void NoteShot(Vector2 position, float? speed)
    {
        if (speed == null)
            newShots.Add(position);
        else
            ShotSpeed = float.Lerp(ShotSpeed, speed.Value, 0.05f);
    }

    public void EndGlance(float secondsSinceLast)
    {
        var fired = Time.Now - secondsSinceLast / 2f;
        foreach (var shot in newShots)
        {
            if (NearestGun(shot) is not { } gun)
                continue;
            var gap = known.TryGetValue(gun, out var rhythm) ? fired - rhythm.LastShot : float.MaxValue;
            if (gap is > SameVolley and < LongestBeat)
                usualBeat = MathF.Abs(gap - usualBeat) < 0.08f ? float.Lerp(usualBeat, gap, 0.25f) : gap;
            if (gap > SameVolley)
                known[gun] = (fired, usualBeat);
        }
        guns.Clear();
        newShots.Clear();
    }

    private Component? NearestGun(Vector2 shot)
    {
        var (nearest, least) = ((Component?)null, MuzzleReach);
        foreach (var (gun, position) in guns)
        {
            if (Vector2.Distance(position, shot) is var distance && distance < least)
                (nearest, least) = (gun, distance);
        }
        return nearest;
    }
}
