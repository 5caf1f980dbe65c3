using System.Diagnostics;

namespace Virida.Tools;

/// <summary>How fast a run went and what its frames allocated once flight had settled.</summary>
/// <param name="TimesRealTime">Game seconds flown for each second on the wall clock.</param>
/// <param name="BytesPerFrame">The mean over the settled frames.</param>
/// <param name="WorstSecondBytesPerFrame">The mean over the whole settled game second that allocated most.</param>
public sealed record FrameCost(
    float WallSeconds, float TimesRealTime, int SettledFrames, float BytesPerFrame, float WorstSecondBytesPerFrame);

/// <summary>One host step: how long it took and what it allocated.</summary>
public readonly record struct StepCost(double Milliseconds, long Bytes);

/// <summary>
/// Times a run on the wall clock, the pilot included, and weighs what the game allocates in its frames, leaving out
/// the pilot's share. It also keeps the cost of every step, and counts the full collections once flight has settled.
/// </summary>
public sealed class FrameMeter
{
    // The pools have grown to their working size by then.
    private const float SettlingSeconds = 10f;
    private const int ExpectedSteps = 30_000;

    // Room for a whole run at the start: a list that grew in flight would weigh on the collector itself.
    private readonly List<StepCost> steps = new(ExpectedSteps);
    private long firstStep;
    private long stepStart;
    private int collectionsBefore = -1;
    private long lastStep;
    private long allocatedBefore;
    private long settledBytes;
    private int settledFrames;
    private int second = -1;
    private long secondBytes;
    private int secondFrames;
    private float worstSecond;
    private float gameSeconds;

    public void BeforeStep()
    {
        if (firstStep == 0)
            firstStep = Stopwatch.GetTimestamp();
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        stepStart = Stopwatch.GetTimestamp();
    }

    public void AfterStep()
    {
        lastStep = Stopwatch.GetTimestamp();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        steps.Add(new StepCost(Stopwatch.GetElapsedTime(stepStart, lastStep).TotalMilliseconds, bytes));
        gameSeconds += Time.Delta;
        if (gameSeconds < SettlingSeconds)
            return;
        if (collectionsBefore < 0)
            collectionsBefore = GC.CollectionCount(2);
        (settledBytes, settledFrames) = (settledBytes + bytes, settledFrames + 1);
        if ((int)gameSeconds != second)
        {
            EndSecond();
            second = (int)gameSeconds;
        }
        (secondBytes, secondFrames) = (secondBytes + bytes, secondFrames + 1);
    }

    /// <summary>Every step so far, in order, the settling ones included.</summary>
    public IReadOnlyList<StepCost> Steps => steps;

    /// <summary>The full collections since flight settled.</summary>
    public int FullCollections => collectionsBefore < 0 ? 0 : GC.CollectionCount(2) - collectionsBefore;

    /// <summary>The second in progress is left out of the worst: its few frames may be a change of scene.</summary>
    public FrameCost Cost()
    {
        var wall = (float)Stopwatch.GetElapsedTime(firstStep, lastStep).TotalSeconds;
        return new FrameCost(
            MathF.Round(wall, 2), MathF.Round(gameSeconds / wall), settledFrames,
            MathF.Round(settledFrames == 0 ? 0f : (float)settledBytes / settledFrames, 1), MathF.Round(worstSecond, 1));
    }

    private void EndSecond()
    {
        if (second >= 0)
            worstSecond = MathF.Max(worstSecond, (float)secondBytes / secondFrames);
        (secondBytes, secondFrames) = (0, 0);
    }
}
