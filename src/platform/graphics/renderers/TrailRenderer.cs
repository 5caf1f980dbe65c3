namespace Virida.Platform;

/// <summary>A ribbon along the way its object has just come. It starts at the object.</summary>
public sealed class TrailRenderer(Material? material = null) : RibbonRenderer(material)
{
    private const int Capacity = 14;

    // Newest first. The first follows the object until it is far enough from the second to be left behind.
    private readonly (Vector3 Position, float Age)[] points = new (Vector3, float)[Capacity];
    private int count;

    /// <summary>How long the trail lingers, in seconds.</summary>
    public float Time { get; set; } = 0.4f;

    public bool Emitting { get; set; } = true;

    public override int PointCount => count;

    public void Clear() => count = 0;

    public override (Vector3 Position, float Along) PointAt(int index)
    {
        var (position, age) = points[index];
        if (age < Time || index == 0)
            return (position, Maths.InverseLerp(0f, Time, age));
        var newer = points[index - 1];
        return (Maths.Lerp(newer.Position, position, Maths.InverseLerp(newer.Age, age, Time)), 1f);
    }

    protected override void OnEnable() => Clear();

    protected override void OnLateFrame()
    {
        var step = Platform.Time.Delta;
        for (var i = 0; i < count; i++)
            points[i].Age += step;
        while (count > 1 && points[count - 2].Age >= Time)
            count--;
        if (!Emitting)
            return;

        if (count < 2 || points[1].Age - points[0].Age >= Time / (Capacity - 2))
        {
            count = Math.Min(count + 1, Capacity);
            Array.Copy(points, 0, points, 1, count - 1);
        }
        points[0] = (Transform.Position, 0f);
    }
}
