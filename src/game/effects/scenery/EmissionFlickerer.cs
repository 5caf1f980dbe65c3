namespace Virida.Game;

/// <summary>Once its object is seen, switches the lights of everything under it on and off.</summary>
public sealed class EmissionFlickerer : Component
{
    private const float SecondsBetweenPairs = 0.1f;

    public float flickerTime = 0.5f;

    /// <summary>The materials switch two at a time, one pair after another, instead of all at once.</summary>
    public bool enableSequentialActivation;

    private Material[] mats = [];

    protected override void OnStart() => mats = [.. Owner.AllInChildren<Renderer>().Select(part => part.Material)];

    protected override void OnVisible() => Run(Flicker());

    protected override void OnDestroy() => KillRoutines();

    private IEnumerator<Wait> Flicker()
    {
        var together = enableSequentialActivation ? 2 : 1;
        while (true)
        {
            yield return Wait.Seconds(flickerTime);
            for (var first = 0; first < mats.Length; first += together)
            {
                var lit = !mats[first][ShaderProperties.Emission];
                for (var i = first; i < Math.Min(first + together, mats.Length); i++)
                    mats[i][ShaderProperties.Emission] = lit;
                if (enableSequentialActivation && first + 1 < mats.Length)
                    yield return Wait.Seconds(SecondsBetweenPairs);
            }
        }
    }
}
