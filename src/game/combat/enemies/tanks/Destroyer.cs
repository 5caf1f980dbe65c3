namespace Virida.Game;

/// <summary>Takes a wreck away some time after its death.</summary>
public sealed class Destroyer : Component
{
    public required float TimeToDestory;

    public IEnumerator<Wait> Destroyer_GO()
    {
        yield return Wait.Seconds(TimeToDestory);
        Owner.Find<Enemy>()?.UnParentFireFXandDisable();
        Owner.SetActive(false);
    }
}
