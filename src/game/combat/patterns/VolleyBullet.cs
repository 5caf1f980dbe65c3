namespace Virida.Game;

/// <summary>A bullet of the pattern emitter. Whatever it meets knows it by its tag and deactivates it.</summary>
public sealed class VolleyBullet : Component
{
    /// <summary>For the bullet that keeps pace with the scrolling view and so never reaches a wall.</summary>
    private const float LifeSeconds = 16f;

    /// <summary>The share of its bend that a curving bullet loses in each unit flown.</summary>
    private const float Straightening = 0.35f;

    private float heading;
    private float speed;
    private float curve;
    private float age;
    private Vector3 direction;

    /// <summary>The free list that it returns to.</summary>
    internal Stack<VolleyBullet>? Home { get; set; }

    /// <param name="headStart">Seconds that it has already flown.</param>
    public void Launch(Vector3 origin, float degrees, float unitsPerSecond, float bend, float headStart)
    {
        (speed, curve, age) = (unitsPerSecond, bend, 0f);
        Face(degrees);
        Owner.Show(origin + direction * (speed * headStart));
    }

    protected override void OnFrame()
    {
        var distance = speed * Time.Delta;
        if (curve != 0f)
        {
            Face(heading + curve * distance);
            curve *= 1f - Straightening * distance;
        }
        Transform.Position += direction * distance;
        age += Time.Delta;
        if (age > LifeSeconds)
            Owner.SetActive(false);
    }

    protected override void OnDisable() => Home?.Push(this);

    private void Face(float degrees)
    {
        heading = degrees;
        Transform.Rotation = Rotations.Euler(0f, heading, 0f);
        direction = Transform.Forward;
    }
}
