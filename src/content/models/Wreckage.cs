namespace Virida.Content;

/// <summary>Makes the ruin of a model, so that each wreck is plainly what it was.</summary>
public static class Wreckage
{
    private static readonly Color Ember = Color.Hex(0xFF9A2E);

    /// <summary>Crumples and scorches a mesh and bursts it open at <paramref name="breach"/>.</summary>
    public static Mesh Of(Mesh whole, Vector3 breach, float radius) => MeshBuilder.Make(pen =>
    {
        var source = whole.Vertices;
        for (var i = 0; i < source.Length; i += 3)
        {
            // The wreck's material darkens it further, so the paint itself stays pale.
            var ash = Color.Lerp(source[i].Color, Palette.Chrome, 0.6f).Shaded(source[i].Glow > 0f ? 0.3f : 1.3f);
            pen.Paint(ash).Mottled(0.2f).Triangle(
                Crumpled(source[i].Position), Crumpled(source[i + 1].Position), Crumpled(source[i + 2].Position));
        }

        var hole = pen.At(breach);
        hole.Paint(Ember.Shaded(0.15f), 4f).Fading(Ember, Vector3.Zero, Vector3.UnitY * radius)
            .Scaled(1f, 0.4f, 1f).Rock(radius, seed: 3);
        var random = new RandomSource(source.Length);
        for (var i = 0; i < 7; i++)
        {
            var side = hole.Turned(yaw: i * 51f + random.Spread(14f));
            side.Paint(Palette.Chrome).At(0f, 0f, radius * 0.7f).Turned(pitch: -random.Range(25f, 65f))
                .Plate(0.02f, 0f, (-radius * 0.36f, 0f), (0f, radius * random.Range(0.6f, 1.1f)), (radius * 0.36f, 0f));
            side.Paint(Palette.Slate).At(0f, radius * 0.3f, radius * random.Range(0.3f, 0.7f))
                .Rock(radius * random.Range(0.16f, 0.3f), i);
        }

        // By position alone, so that faces which shared a corner still do.
        Vector3 Crumpled(Vector3 p)
        {
            var dent = new Vector3(Bump(1), Bump(2), Bump(3)) * 0.085f;
            var droop = MathF.Pow(MathF.Max(p.Z - radius, 0f), 2f);
            return p + dent + new Vector3(0.5f, -0.3f, -0.35f) * droop;

            float Bump(int seed) => Noise.Gradient(p.X * 5f + p.Y * 3f, p.Z * 5f, seed);
        }
    });
}
