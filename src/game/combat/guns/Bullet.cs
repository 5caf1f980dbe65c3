namespace Virida.Game;

/// <summary>
/// A main-gun bullet. Enemies deal its damage by its tag; as an enemy's bullet it hurts the ship itself.
/// </summary>
public sealed class Bullet : Component
{
    /// <summary>The model turns less than its flight does, which keeps a wide fan looking forwards.</summary>
    private const float DegreesShownPerRadian = 35f;

    public float speed;

    /// <summary>Radians; 0 is up the screen, growing to the right.</summary>
    public float directionAngle;

    public bool enemyBullet;

    private Quaternion originalBulletRotation;
    private SphereCollider sphereCollider = null!;

    public void Deactivate() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        originalBulletRotation = Transform.Rotation;
        sphereCollider = Owner.Get<SphereCollider>();
        Owner.Tag = enemyBullet ? Tags.EnemyProjectile : Tags.PlayerProjectile;
    }

    protected override void OnEnable()
    {
        sphereCollider.Enabled = true;
        Transform.Rotation = Rotations.Euler(0f, directionAngle * DegreesShownPerRadian, 0f) * originalBulletRotation;
    }

    protected override void OnFrame()
    {
        var (sin, cos) = MathF.SinCos(directionAngle);
        Transform.Position += new Vector3(sin, 0f, cos) * (speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Ship when enemyBullet:
                Player.instance.bulletLocationImpact(sphereCollider);
                sphereCollider.Enabled = false;
                Player.instance.GetDamage(1);
                Deactivate();
                break;
            case Tags.Shield when enemyBullet:
                sphereCollider.Enabled = false;
                Player.instance.shieldScript.flashShieldOnHit();
                Deactivate();
                break;
            case Tags.Boundary:
                Deactivate();
                break;
        }
    }
}
