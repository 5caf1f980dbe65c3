namespace Virida.Platform;

/// <summary>Where an emitter has lately been, so that particles can be placed where they were born.</summary>
internal sealed class PoseHistory(float span)
{
    private const int Capacity = 32;

    private readonly (float Time, Vector3 Position, Quaternion Rotation)[] poses =
        new (float, Vector3, Quaternion)[Capacity];
    private int count;

    public bool IsEmpty => count == 0;

    public Vector3 Oldest => poses[Math.Max(0, count - Capacity) % Capacity].Position;

    public void Clear() => count = 0;

    /// <summary>
    /// The newest pose is overwritten until it is far enough from the one before to be worth keeping.
    /// </summary>
    public void Record(float time, Vector3 position, Quaternion rotation)
    {
        if (count < 2 ||
            poses[(count - 1) % Capacity].Time - poses[(count - 2) % Capacity].Time >= span / (Capacity - 2))
            count++;
        poses[(count - 1) % Capacity] = (time, position, rotation);
    }

    public (Vector3 Position, Quaternion Rotation) At(float time)
    {
        var newer = poses[(count - 1) % Capacity];
        for (var i = count - 2; i >= Math.Max(0, count - Capacity); i--)
        {
            var older = poses[i % Capacity];
            if (older.Time <= time)
            {
                var t = Maths.InverseLerp(older.Time, newer.Time, time);
                return (Vector3.Lerp(older.Position, newer.Position, t),
                    Quaternion.Lerp(older.Rotation, newer.Rotation, t));
            }
            newer = older;
        }
        return (newer.Position, newer.Rotation);
    }
}
