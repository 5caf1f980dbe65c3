/*
 * Moves along its own forward axis each frame and ends by deactivating itself, which leaves the
 * object for reuse. QelFXController sets the speed, damage and kind before showing it. A trigger
 * contact decides the end: ship and shield go through processHit, which adds the impact effect and
 * sound, while the boundary only removes it.
 */
namespace Virida.Game;

/// <summary>A turret's projectile: flies straight until it meets the ship, its shield or the boundary.</summary>
public sealed class QelProjectile : Component
{
    private const float ImpactSeconds = 0.2f;

    public float velocity;
    public int damage = 1;
    public bool isPlayerBullet;
    public QelFXType DefaultFXType;
    public bool adjustYPosition;

    private Collider Col = null!;

    protected override void OnCreate()
    {
        Col = Owner.Get<Collider>();
        // The tag is fixed at creation; changing isPlayerBullet later alters which contacts count,
        // but not the tag.
        Owner.Tag = isPlayerBullet ? Tags.PlayerProjectile : Tags.EnemyProjectile;
    }

    protected override void OnFrame()
    {
        var position = Transform.Position;
        // Closes in on height 0 by one unit a second: in level flight a start at 0.5 takes half a
        // second.
        if (adjustYPosition)
            position.Y = Maths.MoveTowards(position.Y, 0f, Time.Delta);
        Transform.Position = position + Transform.Forward * (velocity * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Other tags have no effect, so the projectile flies on through them; one of the player's
        // ends only at the boundary.
        switch (other.Tag)
        {
            case Tags.Ship when !isPlayerBullet:
                Player.instance.GetDamage(damage);
                processHit(other);
                break;
            case Tags.Shield when !isPlayerBullet:
                Player.instance.shieldScript.flashShieldOnHit();
                processHit(other);
                break;
            case Tags.Boundary:
                Owner.SetActive(false);
                break;
        }
    }

    private static IEnumerator<Wait> disableImpact(SceneObject impact)
    {
        yield return Wait.Seconds(ImpactSeconds);
        impact.SetActive(false);
    }

    private void processHit(Collider other)
    {
        // The effect goes to the point of the projectile's bounds nearest the other object's
        // position.
        LocalImpactsHandler(Col.Bounds.ClosestPoint(other.Transform.Position));
        Owner.SetActive(false);
    }

    // The effect is taken only now: until it is activated, its pool would hand the same copy to every projectile.
    private void LocalImpactsHandler(Vector3 collisionPos)
    {
        // A kind outside the table gives no effect or sound, yet processHit still removes the
        // projectile.
        if (Ammunition.Of(DefaultFXType) is not { } ammunition)
            return;
        var impact = ammunition.Impact(ObjectPoolManager.instance);
        impact.Show(collisionPos, Quaternion.Identity);
        // An impact with its own Global_Disabler times itself out. Otherwise a routine does it,
        // started with the impact and not on this component, which is deactivated right after.
        if (impact.Find<Global_Disabler>() is { } disabler)
            disabler.DisableIn(ImpactSeconds);
        else
            Routines.Run(disableImpact(impact), impact);
        Audio.Play(ammunition.HitSound);
    }
}
