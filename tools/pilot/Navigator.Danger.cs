using System.Runtime.InteropServices;

namespace Virida.Tools;

internal sealed partial class Navigator
{
    private const float ShipRadius = 0.4f;
    private const float SafetyMargin = 0.3f;
    private const float MissileTurnRate = 5f;

    // A turret's head is this many steps behind the ship.
    private const int AimLag = 2;

    // A shot fired this many steps ago may not have been noticed yet.
    private const int UnseenSteps = 3;

    /// <summary>Where the ship was at the last thoughts, latest first.</summary>
    private readonly Vector2[] trail = new Vector2[AimLag + UnseenSteps + 1];

    /// <summary>The cost of what is in the air.</summary>
    private float Danger()
    {
        var danger = 0f;
        foreach (ref readonly var threat in CollectionsMarshal.AsSpan(threats))
        {
            var (position, velocity, worst) = (threat.Position, threat.Velocity, 0f);
            var reach = threat.Radius + ShipRadius;
            for (var step = 1; step <= Steps; step++)
            {
                if (threat.Is(Meaning.Homes))
                    velocity = Steer(velocity, path[step] - position);
                var next = position + velocity * StepSeconds;
                var closest = ClosestSquared(position - path[step - 1], next - path[step]);
                position = next;
                if (closest > (reach + SafetyMargin) * (reach + SafetyMargin) || step * StepSeconds < now.ShieldSeconds)
                    continue;

                // A graze costs a little, a hit a lot, and a hit far ahead can still be avoided later.
                var depth = (reach + SafetyMargin - MathF.Sqrt(closest)) / SafetyMargin;
                var severity = depth < 1f ? 0.5f * depth * depth : 1f + 0.05f * depth;
                worst = MathF.Max(worst, severity * (1f - 0.085f * step));
            }
            danger += worst * HitCost * (threat.Is(Meaning.Homes) ? 2f : 1f);
        }
        return danger;
    }

    /// <summary>The cost of shots still to come, from guns so near that they could not be seen and dodged in time.</summary>
    private float Exposure()
    {
        var exposure = 0f;
        foreach (ref readonly var gun in CollectionsMarshal.AsSpan(targets))
        {
            if (!gun.Is(Meaning.Aims) || now.ShieldSeconds > 0.6f)
                continue;
            for (var step = -UnseenSteps; step < Steps - 1; step++)
            {
                // With its rhythm known, the shot is expected within a step and a half of its time.
                var seconds = step * StepSeconds;
                var chance = gun.NextShot is { } next
                    ? MathF.Max(1f - MathF.Abs(Time.Now + seconds - next) / (1.5f * StepSeconds), 0f) * 0.7f
                    : StepSeconds / gun.Beat;
                if (chance > 0f)
                    exposure += chance * Hurt(gun.At(seconds), step) * (1f - 0.08f * Math.Max(step, 0));
            }
        }
        return exposure * HitCost * 0.8f;
    }

    /// <summary>How likely a shot fired in a step is to hit, 0..1.</summary>
    private float Hurt(Vector2 muzzle, int step)
    {
        var flight = (Vector2.Distance(muzzle, PlaceAt(step)) - 1f) / now.ShotSpeed;
        var blindness = Maths.InverseLerp(0.65f, 0.45f, flight);
        if (blindness == 0f)
            return 0f;
        var aim = PlaceAt(step - AimLag) - muzzle;
        var arrival = PlaceAt(step + (int)MathF.Max(flight / StepSeconds + 0.5f, 0f)) - muzzle;
        var miss = MathF.Abs(aim.X * arrival.Y - aim.Y * arrival.X) / (aim.Length() + 1e-4f);
        return blindness * Maths.InverseLerp(1.1f, 0.55f, miss);
    }

    private Vector2 PlaceAt(int step) => step < 0 ? trail[-step] : path[Math.Min(step, Steps)];

    private static Vector2 Steer(Vector2 velocity, Vector2 towards)
    {
        var speed = velocity.Length();
        var heading = Vector2.Lerp(velocity, towards * (speed / (towards.Length() + 1e-4f)), MissileTurnRate * StepSeconds * 0.8f);
        return heading * (speed / (heading.Length() + 1e-4f));
    }

    /// <summary>The squared distance from the origin to a stretch.</summary>
    private static float ClosestSquared(Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Maths.Clamp01(-Vector2.Dot(from, along) / (along.LengthSquared() + 1e-9f));
        return (from + along * share).LengthSquared();
    }
}
