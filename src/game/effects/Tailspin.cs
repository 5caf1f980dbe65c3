namespace Virida.Game;

/// <summary>
/// Sits on a helicopter's wreck: once that is shown, the craft spins to the ground and blows up there.
/// </summary>
public sealed class Tailspin : Component
{
    public required Transform craft;
    public required float groundHeight;
    public required float seconds;

    protected override void OnEnable()
    {
        craft.TweenTurn(new Vector3(0f, 620f, 0f), seconds).Eased(Ease.InQuad);
        craft.TweenHeight(groundHeight, seconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            ObjectPoolManager.instance.GetEnemyExplosion_Plane().Show(craft.Position + Vector3.UnitY * 0.5f);
            Audio.Play(Sounds.EnemyExplosion);
        });
    }
}
