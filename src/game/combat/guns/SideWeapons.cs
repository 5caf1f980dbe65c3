namespace Virida.Game;

/// <summary>The ship's two wing guns, which fire a pair of piercing rounds on a countdown.</summary>
public sealed class SideWeapons : Component
{
    /// <summary>Seconds between pairs.</summary>
    public float FireRate = 2f;

    public float sideBulletSpeed = 8f;
    public required Transform GunLeft;
    public required Transform GunRight;

    private float coolDown;

    /// <summary>
    /// Stands the guns down for good and ends every routine bound to the ship. A plain switch-off, as in relaxed mode,
    /// leaves those running.
    /// </summary>
    public void Deactivate()
    {
        Enabled = false;
        KillRoutines();
    }

    protected override void OnCreate() => coolDown = FireRate;

    protected override void OnFrame()
    {
        coolDown -= Time.Delta;
        if (coolDown > 0f)
            return;
        Fire(GunLeft);
        Fire(GunRight);
        coolDown = FireRate;
    }

    private static void Fire(Transform gun) =>
        ObjectPoolManager.instance.GetUsableSecondaryBullet().Show(gun.Position with { Y = 0f });
}
