/*
 * Works out the living particles from the clock, keeping none between calls. Collect narrows each
 * layer to the births that could still be alive, and Add replays each one's dice to find its life,
 * path, size and colour at its present age. Seed, index and order of rolls must stay the same from
 * call to call, or particles would jump between frames.
 */
namespace Virida.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>Adds the particles that are alive now, layer by layer and oldest first.</summary>
    public void Collect(List<Particle> particles)
    {
        if (!HasParticles)
            return;
        var scale = Scale;
        var (clock, bornFrom, bornUntil) = (State.Now, State.BornFrom, State.BornUntil);
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            // At clock 5 with a longest life of 2, only births from 3 to 5 can matter.
            var (from, until) = (MathF.Max(bornFrom, clock - layer.Life.Max), MathF.Min(bornUntil, clock));
            if (layer.Delay >= from && layer.Delay <= until)
            {
                // The complement numbers burst particles -1, -2 and so on, so they don't share
                // dice with the rate's particles, which count from 0.
                for (var n = 0; n < layer.Burst; n++)
                    Add(particles, layer, new ParticleDice(seed + i, ~n), layer.Delay, scale);
            }
            if (layer.Rate <= 0f)
                continue;

            // With Rate 10, Delay 0.5 and from at 1.23, the first is number 8, born at 1.3. Before
            // the delay is over, last is negative and the loop does not run.
            var first = (int)MathF.Ceiling(MathF.Max(0f, from - layer.Delay) * layer.Rate);
            var last = (int)MathF.Floor(MathF.Min(until - layer.Delay, layer.Duration) * layer.Rate);
            for (var n = first; n <= last; n++)
                Add(particles, layer, new ParticleDice(seed + i, n), layer.Delay + n / layer.Rate, scale);
        }
    }

    private void Add(List<Particle> particles, ParticleLayer layer, ParticleDice dice, float birth, float scale)
    {
        var age = State.Now - birth;
        var t = age / layer.Life.At(dice.Roll());
        // The window allowed for the longest life; those that rolled a shorter one drop out here.
        if (t >= 1f)
            return;

        var (origin, rotation) = layer.WorldSpace && history is { IsEmpty: false }
            ? history.At(birth)
            : (Transform.Position, Transform.Rotation);
        var (start, direction) = layer.Shape.Sample(ref dice);
        var launch = rotation.Rotate(direction) * layer.Speed.At(dice.Roll());
        var fall = Vector3.UnitY * (-layer.Gravity * age);
        var travel = layer.Travel(age);
        var position = origin + scale *
            (rotation.Rotate(layer.Offset + start) + launch * travel + (fall * 0.5f + layer.Wind) * age);
        // The rate of change of the path above: 1 - Drag * travel equals exp(-Drag * age), or 1
        // without drag.
        var velocity = launch * (1f - layer.Drag * travel) + fall + layer.Wind;

        var size = layer.Size.At(dice.Roll()) * layer.GrowthAt(t) * scale;
        var angle = dice.Roll() * MathF.Tau + (dice.Roll() * 2f - 1f) * layer.Spin * Maths.DegreesToRadians * age;
        var color = layer.Color.At(t).Shaded(1f - layer.Shading * dice.Roll()) * SharedMaterial.Color;
        if (layer.AffectorRadius > 0f)
            PartAroundAffectors(layer.AffectorRadius, ref position, ref color);
        particles.Add(new Particle(layer, position, velocity * (layer.Stretch * scale), size, angle, color));
    }

    private void PartAroundAffectors(float radius, ref Vector3 position, ref Color color)
    {
        var material = SharedMaterial;
        // Pushes are summed from the unmoved position, so the affectors' order does not matter.
        var push = Push(material[ShaderProperties.Affector], position, radius, ref color);
        var count = Math.Min(material[ShaderProperties.AffectorCount], material.Affectors.Length);
        foreach (var affector in material.Affectors[..count])
            push += Push(affector, position, radius, ref color);
        position += push;
    }

    /// <summary>A particle straight over or under the affector has no side to go to, so it thins out instead.</summary>
    private static Vector3 Push(Vector4 affector, Vector3 position, float radius, ref Color color)
    {
        var away = position - affector.AsVector3();
        var level = away with { Y = 0f };
        // Halfway out and level with the affector, nearness is 0.5: the particle moves out by 0.8
        // of its level distance and keeps 0.75 of its alpha.
        var nearness = Maths.SmoothStep(radius, 0f, level.Length()) *
            Maths.SmoothStep(radius * 3f, radius, MathF.Abs(away.Y));
        color = color.WithAlpha(color.A * (1f - nearness * nearness));
        return level * (nearness * 1.6f);
    }
}
