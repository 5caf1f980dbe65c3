/*
 * Picks by tag how to retire what touches the trigger: shots are switched off, scenery is
 * destroyed, and enemies first stop being targets. Untarget does that last step and returns the
 * enemy, so the call can be chained into the retirement that suits it. Tags that no case names
 * fall to the default, which switches off the whole root.
 */
namespace Virida.Game;

/// <summary>Rides behind the view and retires, without reward, everything that the rig has passed.</summary>
public sealed class Sweeper_boundary : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var passed = other.Owner;
        switch (other.Tag)
        {
            case Tags.Volley or Tags.WingRound:
                passed.SetActive(false);
                break;
            case Tags.Enemy:
                RetireByKind(Untarget(other, passed.Get<Enemy>()));
                break;
            case Tags.Tank:
                Untarget(other, passed.Get<Enemy>()).handleQelorMobileTurretPhase1(true);
                break;
            case Tags.Scenery:
                // Scenery without a GroundBlockRemover yields null here, and the loop runs over an
                // empty list.
                foreach (var block in passed.Root.Find<GroundBlockRemover>()?.groundBlocksToRmove ?? [])
                    block.Destroy();
                passed.Root.Destroy();
                break;
            // Takes these tags only if the root holds an enemy, and has to stand above the plain
            // case for the same tags, which would otherwise catch everything.
            case Tags.ParticleScenery or Tags.Vent when passed.Root.Find<Enemy>() is { } enemy:
                enemy.UnParentFireFXandDisable();
                Untarget(other, enemy).Owner.SetActive(false);
                break;
            case Tags.ParticleScenery or Tags.Vent:
                passed.Inactive().Destroy();
                break;
            case Tags.TurretlessLaser:
                Routines.Run(passed.Get<VisibilityCheck>().disableTurretless_laser(), passed);
                break;
            // A shield is left as it is, unless it bears the saw's name; that one falls through to
            // the default and is switched off.
            case Tags.Shield when passed.Name != Tags.SawName:
                break;
            default:
                passed.Root.SetActive(false);
                break;
        }
    }

    private static Enemy Untarget(Collider collider, Enemy enemy)
    {
        // With its collider off, the enemy can set off no further triggers while it is being
        // retired.
        collider.Enabled = false;
        enemy.visibilityCheck.RemoveTarget(true);
        enemy.visibilityCheck.Enabled = false;
        return enemy;
    }

    /// <summary>
    /// Turret kinds need their weapons stopped in different ways. A type not listed here has only
    /// been through Untarget, and nothing more is done to it.
    /// </summary>
    private static void RetireByKind(Enemy enemy)
    {
        switch (enemy.enemyType)
        {
            case EnemyType.Qelturret:
                enemy.handleQelorMobileTurretPhase1(true);
                break;
            case EnemyType.Qelturret_HomingMissile or EnemyType.LaserTurret or EnemyType.VolleyTurret
                or EnemyType.Qel_Volley_MIX_Turret or EnemyType.Wyr_Laser_Turret:
                enemy.SilenceWeapons();
                enemy.handleEnemyDisabling_Turret(true);
                break;
        }
    }
}
