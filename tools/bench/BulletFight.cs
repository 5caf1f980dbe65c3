using System.Diagnostics;

namespace Virida.Tools;

/// <summary>
/// A fixed fight on the last chapter's ground without its waves: the ship under its shield, below two rows of turrets
/// that cannot fall, with so many shots kept in flight, half the turrets' volleys and half the ship's own.
/// </summary>
internal static class BulletFight
{
    private const int Chapter = 11;
    private const float StepsPerSecond = 60f;

    // The rig barely moves over a chapter this long.
    private const float Endless = 100_000f;

    private const float FillSeconds = 3f;

    private static readonly Unit[] Targets =
    [
        .. Enumerable.Range(0, 5).Select(i => Turret.Vulcan(-3f + 1.5f * i, 7f)),
        .. Enumerable.Range(0, 5).Select(i => Turret.Rounds(i + 1, -3f + 1.5f * i, 9.5f)),
    ];

    /// <summary>The milliseconds of a step with that many shots in flight, its processor time, and the shots counted.</summary>
    public static (Timing Times, double CpuMs, double InFlight) Time(int bullets, int frames, int seed)
    {
        using var host = new Host(new HostOptions { Seed = seed });
        ViridaGame.Install(host);
        new Flight(Chapter, GameModes.Insane) { Presses = UpgradeTables.MaxPresses }.TakeOff(host, Plan);
        var ship = Player.instance;
        ship.Owner.Get<WeaponSystem>().BulletPreset = BulletPresetType.Shower;
        var guns = Scenes.AllComponents<QelFXController>().ToArray();
        var turrets = Scenes.AllComponents<Enemy>().ToArray();
        if (guns.Length < Targets.Length)
            throw new InvalidOperationException($"Only {guns.Length} of the {Targets.Length} turrets stand in the fight.");
        var fight = new Fight(bullets, ship, guns, turrets);

        for (var i = 0; i < FillSeconds * StepsPerSecond; i++)
        {
            fight.Reload();
            host.Step(1f / StepsPerSecond);
        }

        var (times, inFlight, cpu) = (new double[frames], 0L, 0.0);
        for (var i = 0; i < frames; i++)
        {
            inFlight += fight.Reload();
            var (start, cpuStart) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds());
            host.Step(1f / StepsPerSecond);
            cpu += ThreadClock.Milliseconds() - cpuStart;
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        if (ship.PlayerHealth <= 0)
            throw new InvalidOperationException("The ship fell in the bullet fight, which leaves it no longer fixed.");
        return (new Timing(times), Math.Round(cpu / frames, 2), Math.Round((double)inFlight / frames));
    }

    private static Chapter Plan(Chapter chapter) =>
        chapter with { Seconds = Endless, Waves = [], Ground = Targets };

    private sealed class Fight(int bullets, Player ship, QelFXController[] guns, Enemy[] turrets)
    {
        // Enough volleys a frame to fill the field within a second.
        private readonly int perFrame = Math.Max(bullets / (int)StepsPerSecond, 1);
        private int nextGun;

        /// <summary>
        /// Keeps the shield up and the turrets standing, and fires more volleys of either side while that side has
        /// fewer than its share in flight. Returns the shots that were in flight before it fired.
        /// </summary>
        public int Reload()
        {
            if (!ship.shieldObj.IsActive)
                ship.enableShield();
            foreach (var turret in turrets)
                turret.health = int.MaxValue / 2;

            var (enemyShots, shipShots) = (0, 0);
            foreach (var collider in Scenes.Current.Colliders)
            {
                if (collider.Owner.Layer == Layers.EnemyShot)
                    enemyShots++;
                else if (collider.Owner.Layer == Layers.PlayerShot)
                    shipShots++;
            }

            var gun = WeaponSystem.Instance;
            for (var volley = 0; volley < perFrame && shipShots + volley * gun.bulletCount < bullets / 2; volley++)
                gun.ProcessBullets();
            for (var volley = 0; volley < perFrame && enemyShots + volley < bullets / 2; volley++)
                guns[nextGun++ % guns.Length].GlobalFireHandler();
            return enemyShots + shipShots;
        }
    }
}
