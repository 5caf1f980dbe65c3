namespace Virida.Game;

/// <summary>How dangerous an enemy's missiles are.</summary>
internal readonly record struct MissileStats(float Speed, float TargetingTime, int Damage)
{
    /// <param name="againstShield">
    /// A ship that owns the energy shield faces faster, keener and heavier missiles.
    /// </param>
    public static MissileStats OfMode(bool againstShield)
    {
        var level = LevelController.Instance;
        var (speed, time) = (level.turret_Qel_Missile_Speed, level.turret_Qel_Missile_TargetingTime);
        var damage = level.turret_Qel_Missile_DamagePower;
        return againstShield ? new(speed * 1.5f, time * 2f, damage * 2) : new(speed, time, damage);
    }
}
