namespace Virida.Game;

/// <summary>The rocket launcher. The ship's fires a salvo at the enemies in view; an enemy's fires on and on.</summary>
public sealed class BarrageMissileHandler : Component
{
    private const int SalvoSize = 11;
    private const float SalvoIntervalSeconds = 0.1f;
    private const int EnemyRockets = 10;
    private const float EnemyIntervalSeconds = 2f;

    public bool isBarrageMissilePlayer = true;
    public required Transform rightGun;
    public required Transform LeftGun;

    /// <summary>For rockets with another look and tag than those of the pool, as an enemy's must have.</summary>
    public Template? ownRocket;

    private Bullet_Barrage[] bulletBarrage_script = [];
    private Transform[] targets = [];
    private int targetsCounter;
    private float speed_wayPoints;
    private bool isLaunching;

    /// <summary>Seconds that a salvo takes to leave.</summary>
    public float SpawningTimeTotal => SalvoSize * SalvoIntervalSeconds;

    private int bullets_QTY => isBarrageMissilePlayer ? SalvoSize : EnemyRockets;

    private int numOfBarrageDeactivated => bulletBarrage_script.Count(rocket => !rocket.Owner.IsActiveSelf);

    /// <summary>False when no enemy is in view, or rockets of the last salvo are still out.</summary>
    public bool shootBarrage_Player()
    {
        Log.Info($"numOfBarrageDeactivated = {numOfBarrageDeactivated}    bullets_QTY {bullets_QTY}");
        if (isLaunching || numOfBarrageDeactivated != bullets_QTY || Player.instance.setAllTargets() is not { } inView)
            return false;
        targets = inView;
        Run(FireSalvo());
        return true;
    }

    protected override void OnStart()
    {
        var ship = Player.instance;
        speed_wayPoints = isBarrageMissilePlayer ? ship.Barrage_Speed : EnemyPathSpeed(ship.level_mode);
        bulletBarrage_script =
            [.. Enumerable.Range(0, bullets_QTY).Select(slot => Load(right: int.IsEvenInteger(slot)))];
        if (!isBarrageMissilePlayer)
            Run(KeepFiring());
    }

    protected override void OnDisable()
    {
        isLaunching = false;
        KillRoutines();
    }

    private static float EnemyPathSpeed(string mode) =>
        GameModes.All.Contains(mode) ? GameModes.Choose(mode, 1f, 1.5f, 3f, 3.5f) : 0f;

    /// <summary>Takes a rocket and its path out of their pools for good, so that no other launcher gets them.</summary>
    private Bullet_Barrage Load(bool right)
    {
        var pools = ObjectPoolManager.instance;
        var path = right ? pools.Get_RightPath() : pools.Get_LeftPath();
        var body = ownRocket == null ? pools.GetBulletBarrage() : Scenes.Spawn(ownRocket).Inactive();
        pools.Withdraw(path);
        pools.Withdraw(body);

        var rocket = body.Get<Bullet_Barrage>();
        (rocket.path, rocket.right_proj, rocket.seeksEnemies) = (path.Get<Wayloom>(), right, isBarrageMissilePlayer);
        return rocket;
    }

    private IEnumerator<Wait> FireSalvo()
    {
        isLaunching = true;
        foreach (var rocket in bulletBarrage_script)
        {
            if (targetsCounter >= targets.Length)
                targetsCounter = 0;
            Launch(rocket, targets[targetsCounter++]);
            yield return Wait.Seconds(SalvoIntervalSeconds);
        }
        isLaunching = false;
    }

    // A beaten boss fires no more rockets while it leaves.
    private IEnumerator<Wait> KeepFiring()
    {
        for (var counter = 0; !Player.instance.isBossDead; counter = (counter + 1) % bullets_QTY)
        {
            Launch(bulletBarrage_script[counter], Player.instance.Transform);
            yield return Wait.Seconds(EnemyIntervalSeconds);
        }
    }

    private void Launch(Bullet_Barrage rocket, Transform target)
    {
        rocket.Owner.SetActive(false);
        UpdatePos(rocket);
        rocket.ProcessBullet(target);
        Audio.Play(Sounds.BarrageLaunch);
    }

    private void UpdatePos(Bullet_Barrage rocket)
    {
        var launchPoint = (rocket.right_proj ? rightGun : LeftGun).Position;
        var path = rocket.path!;
        foreach (var waypoint in path.waypoints)
            waypoint.velocity = speed_wayPoints;
        path.Owner.Show(launchPoint);
        rocket.Owner.Show(launchPoint, Quaternion.Identity);
    }
}
