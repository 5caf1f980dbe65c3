namespace Virida.Game;

/// <summary>The tags by which whatever enters a trigger is told apart.</summary>
public static class Tags
{
    public const string Ship = "P";

    /// <summary>The energy shield. Saws carry it too, and are told apart by <see cref="SawName"/>.</summary>
    public const string Shield = "shd";

    public const string SawName = "Saw";

    /// <summary>The volumes that remove stray projectiles.</summary>
    public const string Boundary = "B";

    public const string PlayerProjectile = "PrjPlyr";
    public const string EnemyProjectile = "PrjEnem";
    public const string WingRound = "SB";
    public const string Missile = "Miss";
    public const string Laser = "ls";
    public const string TurretlessLaser = "lsNo";

    /// <summary>A bullet of the bullet-pattern emitter.</summary>
    public const string Volley = "volley";

    public const string Enemy = "Enemy";
    public const string Tank = "car";
    public const string Boss = "Boss";
    public const string GroundBlock = "GrndBlk";
    public const string Scenery = "envir";
    public const string ParticleScenery = "ps";
    public const string Vent = "vent";
    public const string Finish = "Finish";
    public const string Pivot = "Pivot";

    public const string Star = "star";
    public const string FireRateItem = "FireRPU";
    public const string HealthItem = "LifePU";
    public const string LaserItem = "LasPU";
    public const string MissileItem = "MissPU";
    public const string ShieldItem = "ShldPU";
    public const string BarrageItem = "BarragePU";
    public const string SpeedItem = "SpPU";
}
