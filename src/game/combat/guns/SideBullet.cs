namespace Virida.Game;

/// <summary>A wing-gun round. It flies along its own up direction, through every ordinary enemy on its way.</summary>
public sealed class SideBullet : Component
{
    private float speed;
    private SphereCollider sphereCollider = null!;

    protected override void OnCreate()
    {
        speed = Player.instance.sideWeaponsScript.sideBulletSpeed;
        sphereCollider = Owner.Get<SphereCollider>();
    }

    protected override void OnEnable() => sphereCollider.Enabled = true;

    protected override void OnFrame() => Transform.Position += Transform.Up * (speed * Time.Delta);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Boundary)
            Owner.SetActive(false);
    }
}
