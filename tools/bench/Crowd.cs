namespace Virida.Tools;

/// <summary>A load for the scene layer alone: circling colliders that all may meet, and routines that wait.</summary>
public static class Crowd
{
    /// <summary>After this long every collider is back where it began.</summary>
    public const float CycleSeconds = 2f;

    private const float AreaPerCollider = 2f;

    public static void Gather(int colliders, int routines)
    {
        var random = new RandomSource(colliders);
        var reach = MathF.Sqrt(colliders * AreaPerCollider) / 2f;
        for (var i = 0; i < colliders; i++)
        {
            var home = new Vector3(random.Spread(reach), 0f, random.Spread(reach));
            new SceneObject("Mover") { Position = home }
                .With(new SphereCollider { Radius = 0.2f, IsSwept = i % 2 == 0 })
                .Add(new Circler(home, random.Range(0f, MathF.Tau)));
        }
        for (var i = 0; i < routines; i++)
            Routines.Run(Idle(random.Range(0f, 1f)));
    }

    private static IEnumerator<Wait> Idle(float seconds)
    {
        while (true)
            yield return Wait.Seconds(seconds);
    }

    private sealed class Circler(Vector3 home, float phase) : Component
    {
        protected override void OnFrame()
        {
            var (sin, cos) = MathF.SinCos(phase + Time.Now / CycleSeconds * MathF.Tau);
            Transform.Position = home + new Vector3(sin, 0f, cos);
        }
    }
}
