/*
 * Holds tweens in one list; Advance steps those whose late flag matches its argument, then drops
 * whatever has stopped playing, late or not.
 */
namespace Virida.Platform;

/// <summary>Steps a scene's tweens, oldest first, so that of two on one value the newer has the last word.</summary>
internal sealed class TweenPlayer(Clock clock, LogBook log)
{
    private readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Advance(bool late)
    {
        // The count is taken first, so a tween added by a callback waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target is { IsAlive: false })
                tween.Abandon();
            if (!tween.IsPlaying || tween.IsLate != late)
                continue;
            try
            {
                tween.Advance(clock);
            }
            catch (Exception exception)
            {
                // Abandon, unlike Kill, runs no kill callback; the loop then goes on to the other
                // tweens.
                tween.Abandon();
                log.Exception(tween.Target?.Name ?? "tween", exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    public void Clear()
    {
        tweens.ForEach(tween => tween.Abandon());
        tweens.Clear();
    }
}
