using System.Runtime.InteropServices;

namespace Virida.Tools;

/// <summary>Chooses where to fly by imagining the next second for each of many goals, and scoring what happens.</summary>
internal sealed partial class Navigator
{
    // Units of the flight plane a second.
    private const float HandSpeed = 20f;

    private const int Steps = 10;
    private const float StepSeconds = 0.1f;
    private const float BulletSpeed = 14f;
    private const float HomeRow = -1.8f;
    private const float HitCost = 150f;
    private const int SwerveStep = 4;
    private const float SwerveCost = 1f;

    // A laser turret is given a wide berth: its beam is on the ship before it can be dodged.
    private const float LaserBerth = 3f;
    private const float LaserWariness = 2.5f;

    private static readonly Vector2[] Swerves = [new(-2f, 0f), new(2f, 0f), new(0f, 2.5f), new(0f, -2f)];
    private static readonly float[] Rows = [-3.4f, -2.4f, -1.4f, -0.2f, 1.2f, 3f, 5f];

    private readonly List<Sighting> threats = [];
    private readonly List<Sighting> targets = [];
    private readonly List<Sighting> pickups = [];
    private readonly Vector2[] path = new Vector2[Steps + 1];
    private Situation now;
    private Sighting? quarry;
    private Vector2 best;
    private float bestScore;

    /// <summary>Whether even the best goal of the last choice meant a hit.</summary>
    public bool IsCornered { get; private set; }

    public static Vector2 MoveHand(Vector2 hand, Vector2 goal, float seconds) =>
        Maths.MoveTowards(new Vector3(hand, 0f), new Vector3(goal, 0f), HandSpeed * seconds).XY();

    public Vector2 Choose(in Situation situation, List<Sighting> sightings, Vector2 lastGoal)
    {
        now = situation;
        Sort(sightings);
        Array.Copy(trail, 0, trail, 1, trail.Length - 1);
        trail[0] = now.Ship;
        quarry = StillInReach(quarry) ?? FirstInLine();
        bestScore = float.MinValue;

        // The likeliest goals come first, so that most of the others are given up early.
        Consider(lastGoal, bonus: 0.15f);
        for (var turn = 0f; turn < MathF.Tau; turn += MathF.Tau / 8f)
            Consider(now.Ship + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * 0.4f);
        for (var turn = 0.4f; turn < MathF.Tau; turn += MathF.Tau / 8f)
            Consider(now.Ship + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * 1.1f);
        foreach (var pickup in pickups)
            Consider(pickup.At(0.35f));
        foreach (var target in targets)
        {
            var flight = MathF.Max(target.Position.Y - now.Ship.Y, 0f) / BulletSpeed;
            Consider(now.Rams ? target.At(0.3f) : now.Ship with { X = target.At(flight + 0.35f).X });
        }
        foreach (var row in Rows)
        {
            for (var x = -3.5f; x <= 3.5f; x += 0.875f)
                Consider(new Vector2(x, row));
        }
        return best;
    }

    private void Sort(List<Sighting> sightings)
    {
        threats.Clear();
        targets.Clear();
        pickups.Clear();
        foreach (var seen in sightings)
        {
            if (seen.Is(Meaning.Hurts))
                threats.Add(seen);
            if (seen.Is(Meaning.Target))
                targets.Add(seen);
            if (seen.Is(Meaning.Star | Meaning.Item))
                pickups.Add(seen);
        }
    }

    /// <summary>The last quarry again, if it can still be shot: it would be a waste to leave it half dead.</summary>
    private Sighting? StillInReach(Sighting? last)
    {
        if (last?.At(StepSeconds) is not { } expected || expected.Y < now.AreaMin.Y + 2f)
            return null;
        foreach (var target in targets)
        {
            if (Vector2.Distance(target.Position, expected) < 0.35f && MathF.Abs(target.Position.X) < now.AreaMax.X + 0.3f)
                return target;
        }
        return null;
    }

    private Sighting? FirstInLine()
    {
        Sighting? first = null;
        foreach (var target in targets)
        {
            var ahead = target.Position.Y - now.Ship.Y;
            var miss = MathF.Abs(target.At(ahead / BulletSpeed).X - now.Ship.X);
            if (ahead > 2f && miss < target.Radius + 0.25f && !(first?.Position.Y < target.Position.Y))
                first = target;
        }
        return first;
    }

    private void Consider(Vector2 goal, float bonus = 0f)
    {
        goal = Vector2.Clamp(goal, now.AreaMin, now.AreaMax);
        Imagine(goal);
        var score = bonus + Gathering() + (now.Rams ? Ramming() : Gunnery()) - Discomfort(goal);
        if (score <= bestScore)
            return;

        var affordable = score - bestScore;
        var danger = Danger(affordable);
        for (var i = 0; i < Swerves.Length && danger > SwerveCost; i++)
        {
            Imagine(goal, Swerves[i]);
            danger = MathF.Min(danger, SwerveCost + Danger(MathF.Min(danger, affordable) - SwerveCost));
        }
        if (danger < affordable)
            (best, bestScore, IsCornered) = (goal, score - danger, danger > HitCost * 0.25f);
    }

    /// <param name="swerve">Where the hand goes instead, from the ship, once the first steps are flown.</param>
    private void Imagine(Vector2 goal, Vector2? swerve = null)
    {
        var follow = 1f - MathF.Exp(-DragPerspective.NormalMovementSpeed * StepSeconds);
        var hand = now.Hand;
        path[0] = now.Ship;
        for (var step = 1; step <= Steps; step++)
        {
            if (step == SwerveStep && swerve is { } offset)
                goal = Vector2.Clamp(path[step - 1] + offset, now.AreaMin, now.AreaMax);
            var next = MoveHand(hand, goal, StepSeconds);
            path[step] = Vector2.Lerp(path[step - 1], (hand + next) / 2f, follow);
            hand = next;
        }
    }

    /// <summary>How much of the second the gun would be on a target; most for one that is about to get past.</summary>
    private float Gunnery()
    {
        if (!now.IsArmed)
            return 0f;
        var score = 0f;
        for (var step = 2; step <= Steps; step += 2)
        {
            var bestAim = 0f;
            foreach (ref readonly var target in CollectionsMarshal.AsSpan(targets))
            {
                var ahead = target.At(step * StepSeconds).Y - path[step].Y;
                if (ahead < 0.6f)
                    continue;
                var met = target.At(step * StepSeconds + ahead / (BulletSpeed - MathF.Min(target.Velocity.Y, 7f)));
                var miss = MathF.Abs(met.X - path[step].X) / MathF.Max(target.Radius, 0.3f);
                var urgency = (target.Is(Meaning.Hurts) ? 1.3f : 1f) * (1.5f - 0.04f * met.Y) * (target == quarry ? 2.2f : 1f);
                bestAim = MathF.Max(bestAim, urgency * (0.8f / (1f + miss * miss * miss * miss) + 0.2f / (1f + 0.3f * miss)));
            }
            score += bestAim * (1.3f - 0.06f * step);
        }
        return score;
    }

    /// <summary>How many targets the bubble would cover.</summary>
    private float Ramming()
    {
        var score = 0f;
        foreach (var target in targets)
        {
            var gap = Vector2.Distance(target.At(4 * StepSeconds), path[4]) - target.Radius;
            score += (target.Is(Meaning.BossWeapon) ? 8f : 2f) * (gap < now.ShieldRadius - 0.15f ? 1f : 0.5f / (1f + gap));
        }
        return score;
    }

    /// <summary>What would be picked up. A star high in the view can wait until it comes down, or until the boss has.</summary>
    private float Gathering()
    {
        var score = 0f;
        foreach (ref readonly var pickup in CollectionsMarshal.AsSpan(pickups))
        {
            var nearest = float.MaxValue;
            for (var step = 2; step <= Steps; step += 2)
            {
                var gap = Vector2.Distance(pickup.At(step * StepSeconds), path[step]) - pickup.Radius - 0.25f;
                nearest = MathF.Min(nearest, MathF.Max(gap, 0f) + 0.03f * step);
            }
            var worth = now.IsScrolling ? 1.2f + 11f * Maths.InverseLerp(0.8f, -2.4f, pickup.Position.Y)
                : targets.Count == 0 ? 20f : 1.2f;
            score += worth / (1f + 2f * nearest);
        }
        return score;
    }

    /// <summary>The dislike of edges, of the top of the view, and of guns too near to be dodged.</summary>
    private float Discomfort(Vector2 goal)
    {
        if (now.Rams)
            return 0f;
        var discomfort = (targets.Count > 0 || now.IsScrolling ? 0.22f : 0f) * MathF.Abs(goal.Y - HomeRow) + 0.02f * goal.X * goal.X;
        foreach (var target in targets)
        {
            var distance = Vector2.Distance(target.At(0.5f), goal);
            discomfort += 0.8f * MathF.Max(2.4f - distance, 0f);
            if (target.Is(Meaning.Lases))
                discomfort += LaserWariness * MathF.Max(LaserBerth - distance, 0f);
        }
        return discomfort;
    }
}
