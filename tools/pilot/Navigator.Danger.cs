using System.Runtime.InteropServices;

namespace Virida.Tools;

internal sealed partial class Navigator
{
    private const float ShipRadius = 0.4f;
    private const float SafetyMargin = 0.25f;
    private const float MissileTurnRate = 5f;
    private const float TurretTurnRate = 4f;
    private const float BarrelLength = 0.7f;

    // Wide enough for twin barrels, and for a shot that comes a moment early or late.
    private const float ExpectedShotRadius = 0.36f;

    // What is seen is this many steps old.
    private const int UnseenSteps = 2;

    /// <summary>Where the ship was at the last thoughts, latest first.</summary>
    private readonly Vector2[] trail = new Vector2[UnseenSteps + 1];

    /// <summary>The cost of what would hit or graze the imagined path. It stops counting at <paramref name="limit"/>.</summary>
    private float Danger(float limit)
    {
        var danger = 0f;
        foreach (ref readonly var threat in CollectionsMarshal.AsSpan(threats))
        {
            danger += Cost(threat.Position, threat.Velocity, threat.Radius, 0f, threat.Is(Meaning.Homes));
            if (danger >= limit)
                return danger;
        }
        foreach (ref readonly var gun in CollectionsMarshal.AsSpan(targets))
        {
            if (gun.NextShot is { } next && danger < limit)
                danger += ExpectedCost(gun, next - Time.Now);
        }
        return danger;
    }

    /// <summary>Turns a gun's head after the ship, and weighs the shots that its rhythm says it will fire.</summary>
    private float ExpectedCost(in Sighting gun, float secondsToShot)
    {
        var (cost, aim) = (0f, gun.Facing);
        for (var step = -UnseenSteps; step < Steps - 1 && secondsToShot < Steps * StepSeconds;)
        {
            var seconds = step * StepSeconds;
            if (secondsToShot < seconds + StepSeconds / 2f)
            {
                var velocity = aim * now.ShotSpeed - new Vector2(0f, now.ScrollSpeed);
                var start = gun.At(secondsToShot) + aim * BarrelLength - velocity * secondsToShot;
                cost += Cost(start, velocity, ExpectedShotRadius, secondsToShot, homes: false);
                secondsToShot += gun.Beat;
                continue;
            }
            step++;
            var towards = (step < 0 ? trail[-step] : path[step]) - gun.At(seconds);
            aim = Steer(aim, towards, TurretTurnRate);
        }
        return cost;
    }

    /// <param name="from">The seconds from now before which the threat does not exist.</param>
    private float Cost(Vector2 position, Vector2 velocity, float radius, float from, bool homes)
    {
        var (reach, worst) = (radius + ShipRadius + SafetyMargin, 0f);
        from = MathF.Max(from, now.ShieldSeconds);
        for (var step = 1; step <= Steps; step++)
        {
            if (homes)
                velocity = Steer(velocity, path[step] - position, MissileTurnRate);
            var next = position + velocity * StepSeconds;
            var closest = ClosestSquared(position - path[step - 1], next - path[step]);
            position = next;
            if (closest > reach * reach || step * StepSeconds < from)
                continue;

            // A graze costs a little, a hit a lot, and a hit far ahead may still be avoided later.
            var depth = (reach - MathF.Sqrt(closest)) / SafetyMargin;
            var severity = depth < 1f ? 0.4f * depth * depth : 0.8f + 0.2f * depth;
            worst = MathF.Max(worst, severity / (0.9f + 0.1f * step * step));
        }
        return worst * HitCost * (homes ? 3f : 1f);
    }

    private static Vector2 Steer(Vector2 velocity, Vector2 towards, float turnRate)
    {
        var speed = velocity.Length();
        var heading = Vector2.Lerp(velocity, towards * (speed / (towards.Length() + 1e-4f)), turnRate * StepSeconds * 0.83f);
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
