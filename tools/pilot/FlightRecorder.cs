namespace Virida.Tools;

public enum Outcome
{
    Won,
    Died,
    Timeout,
}

/// <summary>How a run went.</summary>
/// <param name="BossSeconds">From the boss's arrival to its fall or the end of the run.</param>
/// <param name="HitsAt">The game second of each loss of health.</param>
/// <param name="KilledByMissile">Whether the hit that ended the run came from a homing missile.</param>
public sealed record FlightReport(
    Outcome Outcome, float GameSeconds, int Enemies, int EnemiesTotal, int Stars, int StarsTotal, int Damage,
    IReadOnlyDictionary<string, int> ChargesUsed, float BossSeconds, IReadOnlyList<int> HitsAt, bool KilledByMissile);

/// <summary>Watches the run in the current scene. Call <see cref="Note"/> after each frame.</summary>
public sealed class FlightRecorder
{
    // Closer than this to the ship's middle, a missile may have touched it.
    private const float MissileReach = 1.5f;

    private static readonly string[] WeaponNames = ["missile", "laser", "shield", "barrage"];

    private readonly Player ship = Player.instance;
    private readonly LevelController level = LevelController.Instance;
    private readonly int[] held = [.. Player.instance.ChargeWeapons.Select(weapon => weapon.Held)];
    private readonly int[] used = new int[WeaponNames.Length];
    private readonly List<int> hitsAt = [];
    private int health = Player.instance.PlayerHealth;
    private int damage;
    private float bossSeconds;
    private bool missileWasClose;
    private bool killedByMissile;

    public float GameSeconds { get; private set; }

    public float RealSeconds { get; private set; }

    /// <summary>Null while the run goes on. It is won once the ship has left and the result is saved.</summary>
    public Outcome? Outcome =>
        ship.PlayerHealth <= 0 ? Tools.Outcome.Died
        : ship.isBossDead && !ship.Score_powerUps_btn_Canvas.Owner.IsActive ? Tools.Outcome.Won
        : null;

    public void Note()
    {
        GameSeconds += Time.Delta;
        RealSeconds += Time.RealDelta;
        if (ship.dragScript.bossFightActive && !ship.isBossDead)
            bossSeconds += Time.Delta;
        if (ship.PlayerHealth < health)
        {
            damage += health - ship.PlayerHealth;
            hitsAt.Add((int)GameSeconds);
            killedByMissile = ship.PlayerHealth <= 0 && (missileWasClose || IsMissileClose());
        }
        health = ship.PlayerHealth;
        missileWasClose = IsMissileClose();
        for (var i = 0; i < held.Length; i++)
        {
            used[i] += Math.Max(held[i] - ship.ChargeWeapons[i].Held, 0);
            held[i] = ship.ChargeWeapons[i].Held;
        }
    }

    public FlightReport Report() => new(
        Outcome ?? Tools.Outcome.Timeout, MathF.Round(GameSeconds, 1), level.fallenEnemiesCount, level.total_num_enemies,
        level.starsCollected, level.starsTotalNumOfLevel, damage, WeaponNames.Zip(used).ToDictionary(),
        MathF.Round(bossSeconds, 1), hitsAt, killedByMissile);

    // A missile that hits is gone by the end of the frame, so the frame before counts too.
    private bool IsMissileClose()
    {
        var body = ship.viridaCollider.WorldCenter;
        foreach (var collider in Scenes.Current.Colliders)
        {
            if (collider.Owner.Layer == Layers.Missile && collider.Owner.Find<QelMissile>() is { isEnemyMissile: true } &&
                collider.Owner.IsActive && Vector3.Distance(collider.Bounds.Center, body) < MissileReach)
                return true;
        }
        return false;
    }
}
