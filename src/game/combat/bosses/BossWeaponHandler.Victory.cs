/*
 * Plays the end of a boss chapter as one timed routine, DestroyFatherBoss, begun when the last
 * weapon falls. It declares victory, gives the player five seconds in which death still cancels
 * the rest, then sends the boss away, flies the ship out and shows the result. The music and the
 * repeated shakes run beside it as routines of their own. The routine depends on its order: the
 * boss must be marked dead before its path is swapped, and both objects stay active until the
 * result.
 */
namespace Virida.Game;

// The fourteen seconds from the fall of the last weapon to the saved result.
public sealed partial class BossWeaponHandler
{
    private const int DefeatShakes = 10;

    /// <summary>
    /// It lies in the space of the boss's path. The x of its second waypoint is an offset from the boss.
    /// </summary>
    public required Wayloom bossExit_Wayloom;

    /// <summary>
    /// Its object must also carry the MenusController that ShowResult fetches.
    /// </summary>
    public required Camera mainCam;

    private IEnumerator<Wait> DestroyFatherBoss()
    {
        var player = Player.instance;
        var exitSmoke = DeclareVictory(player);
        yield return Wait.Seconds(5f);

        // A player who dies during the wait gets no exit flight, and no result is saved here.
        if (player.dragScript.isPlayerDead)
            yield break;
        // From now on Boss.HandleMovement only resets the velocity bias, so it no longer turns the
        // boss round at the waypoints of the path it leaves on.
        fatherBoss.isDead = true;
        SendBossAway();
        StandDown(player);
        yield return Wait.Seconds(5f);

        exitSmoke?.Play();
        mainCam.Near = 0.3f;
        player.endOfLevelExitAnimation();
        yield return Wait.Seconds(2f);

        Audio.Play(Sounds.FlyBy);
        yield return Wait.Seconds(2f);

        ShowResult(player);
    }

    /// <summary>Returns the smoke that the ship will leave on.</summary>
    private ParticleSystem? DeclareVictory(Player player)
    {
        Network.StartWatch();
        fatherBoss.BossExplosionOnDeath.SetActive(true);
        player.dragScript.completelyDisablePowerUpButtons = true;
        player.dragScript.fadePowerUpButtons(0f);
        Routines.Run(bossMusicChainOnDefeat(Audio.Length(Sounds.WinSFX)));
        player.disableWeaponsAndShieldOnBossDeath();
        if (LevelController.Instance.cameraShakeEnabled)
            Routines.Run(multipleShake(DefeatShakes), tag: StressReceiver.RepeatedShakeTag);
        player.isBossDead = true;

        // The smoke is attached to the thruster now but kept stopped; DestroyFatherBoss plays it
        // ten seconds later.
        var smoke = Scenes.Spawn(player.viridaExitingLevelSmoke);
        smoke.Transform.SetParent(player.thruster.Transform);
        smoke.Transform.LocalPosition = Vector3.Zero;
        var particles = smoke.FindInChildren<ParticleSystem>();
        particles?.Stop();
        return particles;
    }

    private void SendBossAway()
    {
        if (fatherBoss.pathScriptAnimator is not { wayloom: { } path } animator)
            return;
        // The exit path starts at the boss's present place and rotation, so it does not jump. With
        // the boss at x = 4, an end offset of -30 becomes -26. The sum overwrites the offset, so
        // this may run only once for each exit path.
        var (start, end) = (bossExit_Wayloom.waypoints[0], bossExit_Wayloom.waypoints[1]);
        start.position = path.computePositionAtPos(animator.currentPos);
        start.rotation = path.computeRotationAtPos(animator.currentPos).ToEuler();
        end.position.X += start.position.X;

        // Stopping puts the boss at the start of its path, so it must have the new one by then.
        animator.wayloom = bossExit_Wayloom;
        animator.Stop();
        animator.Play();
    }

    private static void StandDown(Player player)
    {
        player.Owner.Get<SideWeapons>().Deactivate();
        player.dragScript.SetTimeScaleToONE();
        player.dragScript.completelyDeactivatePowerUpButtonsAtEndOfLevel();
        // Only the shield's own shutdown follows, so with no shield up there is nothing left to
        // do.
        if (!player.shieldObj.IsActive)
            return;
        player.shieldProgressorObject.SetActive(false);
        player.shieldScript.minimiZeShield();
    }

    private void ShowResult(Player player)
    {
        var menuController = mainCam.Owner.Get<MenusController>();
        // Switching the boss off runs its OnDisable, which hides the explosions and fires left on
        // its weapons.
        fatherBoss.Owner.SetActive(false);
        player.Owner.SetActive(false);
        menuController.setRendrixRenderer(0);
        player.SaveProgress_AfterBossDefeat((int)fatherBoss.boss_num);
        if (fatherBoss.boss_num == Boss_Number.boss11)
            menuController.credits_GO?.SetActive(true);
        else
            menuController.showHide_LevelScoreDigest_View(true);
    }

    /// <summary>
    /// Keeps the boss music low for the given pause, the length of the victory sound, then lets it
    /// swell briefly before it fades out.
    /// </summary>
    private static IEnumerator<Wait> bossMusicChainOnDefeat(float pause)
    {
        Audio.FadeGroup(Sounds.BossMusic, 0.3f, 0.7f);
        Audio.Play(Sounds.WinSFX);
        yield return Wait.Seconds(pause);
        Audio.FadeGroup(Sounds.BossMusic, 1f, 0.6f);
        yield return Wait.Seconds(1.5f);
        Audio.FadeGroup(Sounds.BossMusic, 0f, 2f);
    }

    /// <summary>
    /// The count drops before the test, so 10 gives nine shakes, 0.7 seconds apart;
    /// DestroyChildWeapon has already given the first. The player's death ends them early.
    /// </summary>
    private static IEnumerator<Wait> multipleShake(int count)
    {
        while (--count > 0)
        {
            yield return Wait.Seconds(0.7f);
            if (Player.instance.dragScript.isPlayerDead)
                yield break;
            Player.instance.Shake(DestructionStress);
        }
    }
}
