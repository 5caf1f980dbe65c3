namespace Virida.Game;

public sealed partial class Player
{
    /// <summary>The enemies in sight. They add and remove themselves.</summary>
    public List<SceneObject> enemyArray { get; } = [];

    /// <summary>One enemy in sight, at random.</summary>
    public Transform? setTarget() => PruneTargets() ? Chance.Rules.Pick(enemyArray).Transform : null;

    /// <summary>Every enemy in sight, or null when there is none.</summary>
    public Transform[]? setAllTargets() => PruneTargets() ? [.. enemyArray.Select(enemy => enemy.Transform)] : null;

    /// <summary>Relaxed mode: the guns fire only while there is something to shoot at.</summary>
    public IEnumerator<Wait> enableWeaponsWhenEnemyInSight()
    {
        do
        {
            yield return Wait.Frame;
            if (PlayerHealth <= 0)
                yield break;
            if (Owner.IsActive)
                SwitchGuns(enemyArray.Count > 0 && !isBossDead);
        }
        while (!isBossDead);
    }

    private void SwitchGuns(bool on)
    {
        weaponSys.Enabled = on;
        sideWeaponsScript.Enabled = on && isSideWeaponEnabled;
    }

    /// <summary>True when any target is left.</summary>
    private bool PruneTargets()
    {
        enemyArray.RemoveAll(static enemy => !enemy.IsActive);
        return enemyArray.Count > 0;
    }

    /// <summary>A coin that gets many tosses out of each random number.</summary>
    public sealed class RandomEx(int seed)
    {
        private readonly RandomSource source = new(seed);
        private uint _boolBits;

        public RandomEx() : this(Chance.Rules.Next())
        {
        }

        public bool NextBoolean()
        {
            _boolBits = _boolBits <= 3 ? ~(uint)source.Next() : _boolBits >> 1;
            return (_boolBits & 1) == 0;
        }
    }
}
