using System.Diagnostics;

namespace Virida.Tools;

/// <summary>How fast a run went and what its frames allocated once flight had settled.</summary>
/// <param name="TimesRealTime">Game seconds flown for each second on the wall clock.</param>
/// <param name="BytesPerFrame">The mean over the settled frames.</param>
/// <param name="WorstSecondBytesPerFrame">The mean over the whole settled game second that allocated most.</param>
public sealed record FrameCost(
    float WallSeconds, float TimesRealTime, int SettledFrames, float BytesPerFrame, float WorstSecondBytesPerFrame);

/// <summary>
/// Times a run on the wall clock, the pilot included, and weighs what the game allocates in its frames, leaving out
/// the pilot's share.
/// </summary>
public sealed class FrameMeter
{
    // The pools have grown to their working size by then.
    private const float SettlingSeconds = 10f;

    private long firstStep;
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
    }

    public void AfterStep()
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        lastStep = Stopwatch.GetTimestamp();
        gameSeconds += Time.Delta;
        if (gameSeconds < SettlingSeconds)
            return;
        (settledBytes, settledFrames) = (settledBytes + bytes, settledFrames + 1);
        if ((int)gameSeconds != second)
        {
            EndSecond();
            second = (int)gameSeconds;
        }
        (secondBytes, secondFrames) = (secondBytes + bytes, secondFrames + 1);
    }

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
