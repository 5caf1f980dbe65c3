/*
 * Ends the run when GetDamage brings health to zero. Die turns off the hull's collider, then
 * saveOnDeath_ShowPop pays the stars, stops weapons and movement, reports the run and starts the
 * pop-up routine, which freezes time and finally deactivates the ship.
 */
namespace Virida.Game;

public sealed partial class Player
{
    /// <summary>It plays behind the pop-up, at time scale 0.</summary>
    public required Template viridaExplosion;

    public required Popup deathPopUp;

    private void Die()
    {
        viridaCollider.Enabled = false;
        menusController.GameOverHaptic();
        saveOnDeath_ShowPop();
        dragScript.isPlayerDead = true;
        if (dragScript.bossFightActive)
            Audio.FadeGroup(Sounds.BossMusic, 0.3f, 0.7f);
    }

    /// <summary>A lost run pays its stars. Its chapter record and its charges are not kept.</summary>
    private void saveOnDeath_ShowPop()
    {
        PayStarsIntoWallet();
        // The laser is switched off here because its own end effect is skipped once the ship is
        // inactive.
        weaponSys.Enabled = sideWeaponsScript.Enabled = laserScript.Enabled = false;
        sideWeaponsScript.Deactivate();
        CloseVignette();

        Array.ForEach(playerMeshRenderers, renderer => renderer.Enabled = false);
        shieldMeshRenderer.Enabled = false;
        viridaEngine.SetActive(false);
        shieldObj.SetActive(false);
        dragScript.completelyDeactivatePowerUpButtonsAtEndOfLevel();

        dragScript.StopSpeedChange();
        dragScript.lightSourceMain.Intensity = 1f;
        dragScript.lightSourceSecondary.Intensity = 0f;
        Time.Scale = 1f;

        Scenes.Spawn(viridaExplosion, Transform.Position, Quaternion.Identity);
        Audio.Play(Sounds.PlayerExplosion);
        // The ship must sit below a Level_Mover, or this throws.
        Owner.FindInParents<Level_Mover>()!.killMovingTween();
        ReportAndUpload(Save.Get(SaveKeys.Level_DataDB));
        // Real time is needed because the routine sets the time scale to 0, and a wait in scaled
        // time would then not end.
        Run(ShowDeathPopUp(), Segment.RealTime);
    }

    private IEnumerator<Wait> ShowDeathPopUp()
    {
        FadeOutCompletelyDeath();
        Audio.Play(Sounds.LoseSFX, pitch: 0.8f);
        Audio.FadeBus(Buses.Notify, 1f, 2.8f);
        menusController.enableParentCanvas();
        deathPopUp.Show();
        Time.Scale = 0f;

        yield return Wait.Seconds(0.4f);
        GoogleServicesHandler.instance.showInterstitial();
        Owner.SetActive(false);
    }
}
