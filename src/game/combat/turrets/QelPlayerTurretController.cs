namespace Virida.Game;

/// <summary>Keeps a turret aimed at the ship and runs its fire loop.</summary>
public sealed class QelPlayerTurretController : Component
{
    private const float ReloadSeconds = 0.5f;

    /// <summary>Seconds between volleys, on top of the reload.</summary>
    public float fireRate = 1f;

    /// <summary>The turret aims but never fires a volley.</summary>
    public bool isQelFXControllerScriptDisabled;

    public bool BossController;

    private QelTurret? qelTurretScript;
    private QelFXController? fxController;

    // The controller's own switch counts too: a mixed turret's death leaves its tracker on.
    private bool MayFire =>
        IsActiveAndEnabled && !isQelFXControllerScriptDisabled &&
        Player.instance is { IsActiveAndEnabled: true, dragScript.isPlayerDead: false } &&
        (BossController || qelTurretScript is { Enabled: true });

    protected override void OnCreate() =>
        (qelTurretScript, fxController) = (Owner.Find<QelTurret>(), Owner.Find<QelFXController>());

    protected override void OnEnable() => Run(startShooting());

    protected override void OnFrame()
    {
        if (BossController)
            CheckForTurn_BossWeapon();
        else
            CheckForTurn();
    }

    private IEnumerator<Wait> startShooting()
    {
        while (true)
        {
            yield return Wait.Seconds(fireRate + ReloadSeconds);
            if (!MayFire)
                yield break;
            fxController?.GlobalFireHandler();
        }
    }

    /// <summary>The boss fights alone: an ordinary turret that is still about by then removes itself.</summary>
    private void CheckForTurn()
    {
        if (Player.instance.dragScript.bossFightActive)
            Owner.Destroy();
        else
            CheckForTurn_BossWeapon();
    }

    private void CheckForTurn_BossWeapon() => qelTurretScript?.targetPos = Player.instance.Transform.Position;
}
