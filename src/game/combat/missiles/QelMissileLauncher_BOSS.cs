namespace Virida.Game;

/// <summary>A boss weapon's missile launcher, which fires when the boss gives it its turn.</summary>
public sealed class QelMissileLauncher_BOSS : Component
{
    public required Transform ShootingPoint;

    public bool shootMissile()
    {
        var stats = MissileStats.OfMode(Player.instance.Owns(Upgrade.Shield));
        Audio.Play(Sounds.MissileLaunch);
        QelMissile.LaunchAtShip(ShootingPoint, stats.Speed, stats.Damage, stats.TargetingTime);
        return true;
    }

    protected override void OnDisable() => KillRoutines();
}
