/*
 * Ties each QelFXType to its pools, sounds and muzzle flash. QelFXController looks a kind up to
 * launch a volley, and QelProjectile looks it up again on a hit. The getters take the pool manager
 * as an argument, so nothing is drawn from a pool until one is called.
 */
using Getter = System.Func<Virida.Game.ObjectPoolManager, Virida.Platform.SceneObject>;

namespace Virida.Game;

/// <summary>The pools and sounds of one kind of turret projectile.</summary>
internal sealed record Ammunition(
    Getter Projectile, Getter Impact, string ShotSound, string HitSound, bool FlashesAtFirstBarrel)
{
    /// <summary>
    /// Indexed by the enum's value, so the entries must stand in the order of QelFXType.
    /// </summary>
    private static readonly Ammunition[] ByKind =
    [
        new(p => p.GetVulcan(), p => p.GetVulcanImpact(), Sounds.VulcanShot, Sounds.LaserImpulseHit, true),
        new(p => p.GetSeeker(), p => p.GetSeekerImpact(), Sounds.SeekerShot, Sounds.SeekerHit, false),
        new(p => p.GetPlasmaGun(), p => p.GetSeekerImpact(), Sounds.PlasmaGunShot, Sounds.SeekerHit, false),
        Impulse(p => p.GetLaserImp(), p => p.GetLaserImpImpact()),
        Impulse(p => p.Get_Bullet_NoTrail_1(), p => p.GetLaserImpImpact()),
        Impulse(p => p.Get_Bullet_NoTrail_2(), p => p.GetLaserImpImpact()),
        Impulse(p => p.Get_Bullet_NoTrail_3(), p => p.GetVulcanImpact()),
        Impulse(p => p.Get_Bullet_NoTrail_4(), p => p.GetVulcanImpact()),
        Impulse(p => p.Get_Bullet_NoTrail_5(), p => p.GetVulcanImpact()),
    ];

    /// <summary>
    /// The cast turns a negative kind into a huge number, so one comparison rejects both ends;
    /// callers treat null as nothing to do.
    /// </summary>
    public static Ammunition? Of(QelFXType kind) => (uint)kind < ByKind.Length ? ByKind[(int)kind] : null;

    private static Ammunition Impulse(Getter projectile, Getter impact) =>
        new(projectile, impact, Sounds.LaserImpulseShot, Sounds.LaserImpulseHit, true);
}
