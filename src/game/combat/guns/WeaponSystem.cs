namespace Virida.Game;

/// <summary>The ship's main gun: fires volleys on its own for as long as it is switched on.</summary>
public sealed class WeaponSystem : Component
{
    /// <summary>The whole fan of a volley, in radians.</summary>
    public float bulletSpread;

    /// <summary>The distance across which the bullets of a volley start.</summary>
    public float bulletSpacing;

    public int bulletCount;
    public float bulletRandomness;
    public float bulletSpeed;

    /// <summary>Seconds between volleys.</summary>
    public float weaponFireRate = 3f;

    /// <summary>The heading of a volley's middle, in radians; 0 is up the screen.</summary>
    public float aimAngle;

    public required Transform gunPoint;
    public BulletOption bulletOptionType;

    private Bullet bulletComponent = null!;
    private float coolDown;

    public event BulletPresetChangeHandler? BulletPresetChanged;

    public static WeaponSystem Instance { get; private set; } = null!;

    /// <summary>Every write applies the preset afresh, even an unchanged one.</summary>
    public BulletPresetType BulletPreset
    {
        get;
        set
        {
            field = value;
            BulletPresetChanged?.Invoke();
        }
    }

    public void ProcessBullets()
    {
        Audio.Play(Sounds.PlayerShoot);
        var (sin, cos) = MathF.SinCos(aimAngle - MathF.PI / 2f);
        var stagger = gunPoint.Forward + new Vector3(cos, 0f, sin);
        for (var i = 0; i < bulletCount; i++)
        {
            // -0.5 for the first bullet, 0.5 for the last.
            var place = bulletCount > 1 ? i / (bulletCount - 1f) - 0.5f : 0f;
            var scatter = 0.5f * bulletRandomness * Chance.Range(-1f, 1f);
            var start = gunPoint.Position - stagger * (place * bulletSpacing) + new Vector3(scatter);

            var bullet = GetBulletFromPool();
            bulletComponent.directionAngle = aimAngle + place * bulletSpread;
            bulletComponent.speed = bulletSpeed;
            bullet.Show(start with { Y = 0f });
        }
    }

    public SceneObject GetBulletFromPool()
    {
        var bullet = ObjectPoolManager.instance.GetUsableBeam1Bullet();
        bulletComponent = bullet.Get<Bullet>();
        return bullet;
    }

    protected override void OnCreate()
    {
        Instance = this;
        BulletPresetChanged += BulletPresetChangedHandler;
    }

    protected override void OnFrame()
    {
        coolDown -= Time.Delta;
        if (coolDown > 0f || Time.Delta == 0f)
            return;
        ProcessBullets();
        coolDown = weaponFireRate;
    }

    private void BulletPresetChangedHandler() =>
        (bulletCount, bulletRandomness, bulletSpread, bulletSpacing) = BulletPreset switch
        {
            BulletPresetType.Simple => (1, bulletRandomness, 0.05f, 1f),
            BulletPresetType.Shotgun => (8, 0.65f, 0.65f, 0.5f),
            BulletPresetType.ThreeShotSpread => (3, 0.01f, 0.3f, 0.1f),
            BulletPresetType.DualSpread => (2, 0.01f, 0.3f, 0.1f),
            BulletPresetType.Shower => (9, 0.19f, 0.7f, 0.05f),
            BulletPresetType.Tarantula => (8, 0f, 0.15f, 0.53f),
            BulletPresetType.CircleSpray => (20, 0f, 5f, 0f),
            _ => (1, 0.15f, 0.1f, 1f),
        };
}
