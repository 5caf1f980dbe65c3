namespace Virida.Game;

/// <summary>A wall that takes what strays out of the play area. Hearts and barrage items pass it.</summary>
public sealed class Boundary : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Volley or Tags.Star or Tags.FireRateItem or Tags.LaserItem or Tags.MissileItem
            or Tags.ShieldItem or Tags.SpeedItem or Tags.Tank or Tags.Missile)
            other.Owner.SetActive(false);
    }
}
