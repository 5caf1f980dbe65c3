/*
 * Plays a pattern against its own clock. Fire resets the clock and releases what is due at 0; each
 * frame then advances the clock and releases the bullets whose time has come. IsFiring tells
 * ShotController when to move on: it falls as the last bullet leaves, not when that bullet is
 * gone.
 */
namespace Virida.Game;

/// <summary>Fires a bullet pattern from where its object is seen. Deactivating the object silences it.</summary>
public sealed class Shot : Component
{
    private const float DownTheScreen = 180f;

    public required BulletPattern pattern;
    public float bulletSpeed = 2f;

    private float clock;
    /// <summary>
    /// Index of the first bullet not yet launched; 0 also marks that the pattern has still to open.
    /// </summary>
    private int next;
    private float heading;

    public bool IsFiring { get; private set; }

    public void Fire()
    {
        // A refused call leaves IsFiring false on a silenced shot, which ShotController reads as a
        // turn already over.
        if (!IsActiveAndEnabled || Player.instance.dragScript.isPlayerDead)
            return;
        (IsFiring, clock, next) = (true, 0f, 0);
        Release();
    }

    public void Cease() => IsFiring = false;

    protected override void OnFrame()
    {
        if (!IsFiring)
            return;
        clock += Time.Delta;
        Release();
    }

    protected override void OnDisable() => Cease();

    /// <summary>
    /// Relies on the bullets being in order of time, as it stops at the first one not yet due.
    /// </summary>
    private void Release()
    {
        var bullets = pattern.Bullets;
        if (next < bullets.Count && bullets[next].Time <= clock)
        {
            var origin = FlightPlane.Project(Transform.Position);
            // PatternAim.Ship keeps the heading taken at the first bullet. The other aims measure
            // again at each release, so bullets leaving in the same frame share one heading.
            if (next == 0 || pattern.Aim != PatternAim.Ship)
                heading = HeadingFrom(origin);
            if (next == 0)
                Audio.Play(Sounds.PlasmaGunShot, volume: 0.6f);
            for (; next < bullets.Count && bullets[next].Time <= clock; next++)
                Launch(bullets[next], origin);
        }
        // A pattern without bullets ends here within the call to Fire.
        IsFiring = next < bullets.Count;
    }

    // A bullet that was due earlier in the frame starts that far along, so patterns keep their shape at any frame rate.
    private void Launch(in PatternBullet bullet, Vector3 origin) => BulletPools.Take(pattern.Bullet)
        .Launch(origin, heading + bullet.Angle, bulletSpeed * bullet.Speed, bullet.Curve, clock - bullet.Time);

    private float HeadingFrom(Vector3 origin) => pattern.Aim switch
    {
        PatternAim.Down => DownTheScreen,
        PatternAim.Muzzle => FlightPlane.Heading(Transform.Forward),
        _ => FlightPlane.Heading(Player.instance.Transform.Position - origin),
    };
}
