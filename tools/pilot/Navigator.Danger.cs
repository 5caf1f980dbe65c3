using System.Runtime.InteropServices;

namespace Virida.Tools;

internal sealed partial class Navigator
{
    private const float ShipRadius = 0.4f;
    private const float SafetyMargin = 0.25f;
    private const float MissileTurnRate = 5f;
    private const float GameFrameSeconds = 1f / 60f;
    private const int MissileTurnsAStep = 3;
    private const float TurretTurnRate = 4f;
    private const float BarrelLength = 0.7f;

    // Wide enough for twin barrels, and for a shot that comes a moment early or late.
    private const float ExpectedShotRadius = 0.36f;

    // What is seen is this many steps old.
    private const int UnseenSteps = 2;

    private const float MissileTurnSeconds = StepSeconds / MissileTurnsAStep;

    // A missile turns by a share of what is left of its turn each frame; this is that share over one of its turns here.
    private static readonly float MissileTurnShare =
        1f - MathF.Pow(1f - MissileTurnRate * GameFrameSeconds, MissileTurnSeconds / GameFrameSeconds);

    /// <summary>Where the ship was at the last thoughts, latest first.</summary>
    private readonly Vector2[] trail = new Vector2[UnseenSteps + 1];

    // For a missile seen only once, and so not yet seen to move.
    private float missileSpeed = 6f;

    /// <summary>The cost of what would hit or graze the imagined path. It stops counting at <paramref name="limit"/>.</summary>
    private float Danger(float limit)
    {
        var danger = 0f;
        foreach (ref readonly var threat in CollectionsMarshal.AsSpan(threats))
        {
            danger += threat.Is(Meaning.Homes)
                ? MissileCost(threat)
                : Cost(threat.Position, threat.Velocity, threat.Radius, threat.ComesAt - Time.Now ?? 0f);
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
                cost += Cost(start, velocity, ExpectedShotRadius, secondsToShot);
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
    private float Cost(Vector2 position, Vector2 velocity, float radius, float from)
    {
        var (reach, worst) = (radius + ShipRadius + SafetyMargin, 0f);
        from = MathF.Max(from, now.ShieldSeconds);
        for (var step = 1; step <= Steps; step++)
        {
            var next = position + velocity * StepSeconds;
            var closest = ClosestSquared(position - path[step - 1], next - path[step]);
            position = next;
            if (closest > reach * reach || step * StepSeconds < from)
                continue;

            worst = MathF.Max(worst, Severity(reach, closest, step));
        }
        return worst * HitCost;
    }

    // A graze costs a little, a hit a lot, and a hit far ahead may still be avoided later.
    private static float Severity(float reach, float closestSquared, int step)
    {
        var depth = (reach - MathF.Sqrt(closestSquared)) / SafetyMargin;
        var severity = depth < 1f ? 0.4f * depth * depth : 0.8f + 0.2f * depth;
        return severity / (0.9f + 0.1f * step * step);
    }

    /// <summary>
    /// Flies a missile as the game does, after where the ship was while it was unseen and then after the imagined path:
    /// it turns by a share of the angle left, so a sharp move near it, or a circle, leaves it behind.
    /// </summary>
    private float MissileCost(in Sighting missile)
    {
        var reach = missile.Radius + ShipRadius + SafetyMargin;
        // It steers over the ground, while what is seen is on the rig that carries the ship.
        var drift = new Vector3(0f, now.ScrollSpeed, 0f);
        var position = new Vector3(missile.Position, missile.Height);
        var velocity = new Vector3(missile.Velocity, missile.Climb) + drift;
        var speed = velocity.Length();
        if (missile.Velocity == Vector2.Zero && missile.Climb == 0f)
            (speed, velocity) = (missileSpeed, new Vector3(0f, 0f, missileSpeed));
        else
            missileSpeed = speed;
        var ship = new Vector3(now.Ship, now.ShipHeight);
        if (Vector3.Distance(position, ship) > reach + 3f + speed * (missile.Age + Steps * StepSeconds))
            return 0f;

        var heading = velocity / speed;
        for (var seconds = missile.Age; seconds > 0f; seconds -= MissileTurnSeconds)
        {
            heading = Turn(heading, new Vector3(ShipAgo(seconds), now.ShipHeight) - position);
            position += (heading * speed - drift) * MathF.Min(seconds, MissileTurnSeconds);
        }

        var worst = 0f;
        for (var step = 1; step <= Steps; step++)
        {
            var closest = float.MaxValue;
            for (var turn = 1; turn <= MissileTurnsAStep; turn++)
            {
                ship = new Vector3(Vector2.Lerp(path[step - 1], path[step], (float)turn / MissileTurnsAStep), now.ShipHeight);
                heading = Turn(heading, ship - position);
                var next = position + (heading * speed - drift) * MissileTurnSeconds;
                closest = MathF.Min(closest, ClosestSquared(position - ship, next - ship));
                position = next;
            }
            if (closest <= reach * reach && step * StepSeconds >= now.ShieldSeconds)
                worst = MathF.Max(worst, Severity(reach, closest, step));
        }
        return worst * HitCost * 3f;
    }

    /// <summary>Where the ship was so many seconds ago, between the last thoughts.</summary>
    private Vector2 ShipAgo(float seconds)
    {
        var thoughts = MathF.Min(seconds / StepSeconds, trail.Length - 1);
        var older = Math.Min((int)thoughts + 1, trail.Length - 1);
        return Vector2.Lerp(trail[(int)thoughts], trail[older], thoughts - (int)thoughts);
    }

    /// <summary>Turns a heading towards a point as a rotation blended by a share is turned: a little less than the share of the angle.</summary>
    private static Vector3 Turn(Vector3 heading, Vector3 towards)
    {
        var distance = towards.Length();
        if (distance < 1e-4f)
            return heading;
        var wanted = towards / distance;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(heading, wanted), -1f, 1f));
        var across = wanted - heading * MathF.Cos(angle);
        if (angle < 1e-4f || across.LengthSquared() < 1e-10f)
            return angle < 1e-4f ? wanted : heading;
        var share = MissileTurnShare;
        var turned = 2f * MathF.Atan2(share * MathF.Sin(angle / 2f), 1f - share + share * MathF.Cos(angle / 2f));
        return heading * MathF.Cos(turned) + Vector3.Normalize(across) * MathF.Sin(turned);
    }

    private static Vector2 Steer(Vector2 velocity, Vector2 towards, float turnRate)
    {
        var speed = velocity.Length();
        var heading = Vector2.Lerp(velocity, towards * (speed / (towards.Length() + 1e-4f)), turnRate * StepSeconds * 0.83f);
        return heading * (speed / (heading.Length() + 1e-4f));
    }

    /// <summary>The squared distance from the origin to a stretch.</summary>
    private static float ClosestSquared(Vector2 from, Vector2 to) => ClosestSquared(new Vector3(from, 0f), new Vector3(to, 0f));

    /// <inheritdoc cref="ClosestSquared(Vector2, Vector2)"/>
    private static float ClosestSquared(Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = Maths.Clamp01(-Vector3.Dot(from, along) / (along.LengthSquared() + 1e-9f));
        return (from + along * share).LengthSquared();
    }
}
