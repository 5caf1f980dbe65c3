/*
 * Its values index the table in Ammunition, so both must keep the same order.
 */
namespace Virida.Game;

/// <summary>What a projectile turret fires.</summary>
public enum QelFXType
{
    Vulcan,
    Seeker,
    PlasmaGun,
    LaserImpulse,
    Bullet_NoTrail_round1,
    Bullet_NoTrail_round2,
    Bullet_NoTrail_round3,
    Bullet_NoTrail_round4,
    Bullet_NoTrail_round5,
}
