/*
 * Starts path movement after a delay, carries enemies along on a moving structure, and arms mines.
 * SetUpPath must run before StartPath, as it finds the animator and records where each rider
 * stands relative to the structure. CarryEnemies then uses those offsets every frame.
 */
namespace Virida.Game;

// Things that set off along a path when they are seen, and mines.
public sealed partial class VisibilityCheck
{
    /// <summary>Seconds from being seen until a structure or a mine sets off.</summary>
    public float wayloomStructureMoveDelay;

    public bool hasEnemiesAttachedToThisMovingStructure;
    public Transform[] enemiesOnMovingStructureTrans = [];

    private WayloomAnimator? wayloomAnimator;
    private Vector3[] offsetsBetwenEnemyAndMovingStructure = [];
    private bool isCarrying;
    private Component[] mineWorks = [];
    private ParticleSystem? mineParticleSystem;

    private void SetUpPath()
    {
        // For other types this stays null, and StartPath switches no animator on.
        wayloomAnimator = enemyType switch
        {
            EnemyType.WayloomMovingStructure => Owner.Find<WayloomAnimator>(),
            EnemyType.VolleyTurret or EnemyType.MineSpike => rootGameObject.Find<WayloomAnimator>(),
            _ => null,
        };
        // Offsets match the riders by index. A rider at x 12 on a structure at x 10 gets 2, and is
        // put at x 15 once the structure reaches 13.
        offsetsBetwenEnemyAndMovingStructure =
            [.. enemiesOnMovingStructureTrans.Select(enemy => enemy.Position - Transform.Position)];
    }

    private IEnumerator<Wait> StartPath(float delay)
    {
        yield return Wait.Seconds(delay);
        // It may have died during the delay.
        if (isDead)
            yield break;
        wayloomAnimator?.Switch(true);
        if (hasEnemiesAttachedToThisMovingStructure && !isCarrying)
            Run(CarryEnemies());
    }

    private IEnumerator<Wait> CarryEnemies()
    {
        // Keeps a later StartPath from running a second loop.
        isCarrying = true;
        while (IsAlive)
        {
            for (var i = 0; i < enemiesOnMovingStructureTrans.Length; i++)
            {
                // A rider that is gone is skipped, and the others keep their own index.
                if (enemiesOnMovingStructureTrans[i] is { Owner.IsAlive: true } enemy)
                    enemy.Position = Transform.Position + offsetsBetwenEnemyAndMovingStructure[i];
            }
            yield return Wait.Frame;
        }
    }

    private void SetUpMine()
    {
        // The mover sits on the mine or above it and must exist; the particle system is optional.
        mineWorks = [Owner.Get<Mine>(), Owner.Get<ConstantRotation>(), Owner.FindInParents<MineMover>()!];
        mineParticleSystem = Owner.FindInParents<ParticleSystem>();
        mineWorks.Switch(false);
    }

    private void ArmMine(bool armed)
    {
        mineWorks.Switch(armed);
        if (armed)
            mineParticleSystem?.Play();
        else
            mineParticleSystem?.Stop();
    }
}
