namespace Virida.Game;

/// <summary>Runs a slow dissolve over a tile each time it is activated, and then shows it whole again.</summary>
public sealed class TileDissolve : Dissolve
{
    private const float SweepSeconds = 5f;

    protected override void OnEnable()
    {
        SetDissolveMaterial();
        SetHeightAndNoise(6f, 6f);
        Sweep(SweepSeconds);
    }
}
