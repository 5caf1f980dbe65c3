namespace Virida.Content;

public abstract partial record Turret
{
    public static Turret Vulcan(float x = 0f, float z = 0f) => new GunTurret(QelFXType.Vulcan, x, z);

    public static Turret Seeker(float x = 0f, float z = 0f) => new GunTurret(QelFXType.Seeker, x, z);

    public static Turret Plasma(float x = 0f, float z = 0f) => new GunTurret(QelFXType.PlasmaGun, x, z);

    public static Turret Impulse(float x = 0f, float z = 0f) => new GunTurret(QelFXType.LaserImpulse, x, z);

    /// <param name="look">Of its round bullets, 1 to 5.</param>
    public static Turret Rounds(int look, float x = 0f, float z = 0f) =>
        new GunTurret(QelFXType.Bullet_NoTrail_round1 + (look - 1), x, z);

    /// <summary>A homing missile every three seconds. Each does several times a bullet's damage.</summary>
    public static Turret Missile(float x = 0f, float z = 0f) => new MissileTurret(x, z);

    /// <summary>Fires a bullet pattern.</summary>
    public static Turret Volley(Pattern pattern, float x = 0f, float z = 0f) => new VolleyTurret(pattern, x, z);

    /// <summary>Fires a bullet pattern, and aimed shots from two guns.</summary>
    public static Turret Mixed(Pattern pattern, float x = 0f, float z = 0f) => new MixedTurret(pattern, x, z);

    /// <summary>Swings a continuous beam to and fro. The beam is shorter than the ship's guns reach.</summary>
    /// <param name="facing">The middle of the swing: 180 is down the screen, 90 to the right.</param>
    /// <param name="sweep">Degrees of one swing, which takes <paramref name="seconds"/>.</param>
    public static Turret Beam(
        float x = 0f, float z = 0f, float facing = Wiring.TowardsShip, float sweep = 110f, float seconds = 3.5f,
        float length = 4f) => new BeamTurret(facing, sweep, seconds, length, x, z);

    /// <summary>Fires growing lasers.</summary>
    /// <param name="facing">
    /// Its fixed heading. Without one, bolts are aimed and a standing laser points down the screen.
    /// </param>
    public static Turret Laser(Lasers style, float x = 0f, float z = 0f, float? facing = null) =>
        new LaserTurret(style, facing, x, z);

    private sealed record GunTurret(QelFXType Ammunition, float X, float Z) : Turret(X, Z)
    {
        protected override EnemyType Kind => EnemyType.Qelturret;

        protected override TurretModel Model => IsTwin ? TurretModels.TwinCannon : TurretModels.Cannon;

        protected override void Arm(SceneObject turret, TurretParts parts) => EnemyWeapons.Gun(
            turret, parts.Head, Ammunition, onBoss: false, turret.AddCorrection(parts.Head, parts.Muzzles));
    }

    private sealed record MissileTurret(float X, float Z) : Turret(X, Z)
    {
        private const float RackOffset = 0.34f;

        protected override EnemyType Kind => EnemyType.Qelturret_HomingMissile;

        protected override TurretModel Model => TurretModels.Missile;

        // Missiles climb to the flight plane by themselves, so they start from the real racks, one on each side of a twin.
        protected override void Arm(SceneObject turret, TurretParts parts)
        {
            turret.AddCorrection(parts.Head);
            EnemyWeapons.Missiles(turret, parts.Head, IsTwin ? [Rack(-1f), Rack(1f)] : [Rack(0f)]);

            Transform Rack(float side) => new SceneObject("Rack", parts.Muzzles[0].Owner)
            {
                Position = Vector3.UnitX * (side * RackOffset),
                Euler = new Vector3(-EnemyWeapons.MissileClimb, side * 40f, 0f),
            }.Transform;
        }
    }

    private sealed record VolleyTurret(Pattern Pattern, float X, float Z) : Turret(X, Z)
    {
        protected override EnemyType Kind => EnemyType.VolleyTurret;

        protected override TurretModel Model => TurretModels.Pattern;

        protected override void Arm(SceneObject turret, TurretParts parts)
        {
            turret.AddCorrection(parts.Head.Spinning(50f));
            EnemyWeapons.Emitter(turret, (parts.Muzzles[0], Pattern));
        }
    }

    private sealed record MixedTurret(Pattern Pattern, float X, float Z) : Turret(X, Z)
    {
        protected override EnemyType Kind => EnemyType.Qel_Volley_MIX_Turret;

        protected override TurretModel Model => TurretModels.Mixed;

        protected override void Arm(SceneObject turret, TurretParts parts)
        {
            var muzzles = turret.AddCorrection(parts.Head, parts.Muzzles);
            EnemyWeapons.Gun(turret, parts.Head, QelFXType.LaserImpulse, onBoss: false, muzzles);
            EnemyWeapons.Emitter(turret, (parts.Head.Transform, Pattern));

            // No mode tunes this kind's guns, and waking starts only their fire loop.
            var volley = turret.Get<QelFXController>();
            (volley.ProjectileSpeed, turret.Get<QelPlayerTurretController>().fireRate) = (4.5f, 1.8f);
            volley.Enabled = turret.Get<QelTurret>().Enabled = true;
        }
    }

    private sealed record BeamTurret(float Facing, float Sweep, float Seconds, float Length, float X, float Z)
        : Turret(X, Z)
    {
        protected override EnemyType Kind => EnemyType.LaserTurret;

        protected override TurretModel Model => TurretModels.Beam;

        protected override void Arm(SceneObject turret, TurretParts parts)
        {
            parts.Head.Transform.Euler = Vector3.UnitY * Facing;
            parts.Head.Add(parts.Head.Sweep(Sweep, Seconds));

            // The beam must be the lookout's next sibling, so its shooting point is kept elsewhere.
            EnemyWeapons.Beam(parts.Head, turret.AddCorrection(parts.Barrel, parts.Muzzles)[0], Length);
        }

        protected override SceneObject Lookout(TurretParts parts) => parts.Barrel;
    }

    private sealed record LaserTurret(Lasers Style, float? Facing, float X, float Z) : Turret(X, Z)
    {
        protected override EnemyType Kind => EnemyType.Wyr_Laser_Turret;

        protected override TurretModel Model => TurretModels.Laser(Style.Look);

        protected override void Arm(SceneObject turret, TurretParts parts)
        {
            parts.Head.Transform.Euler = Vector3.UnitY * (Facing ?? Wiring.TowardsShip);
            EnemyWeapons.GrowingLaser(turret, turret.AddCorrection(parts.Head, parts.Muzzles)[0], Style);
            if (Facing != null || !turret.Get<Wyr_Laser_Launcher>().isMovingLaser)
                return;

            // Waking starts only the launcher, so the head tracks the ship from the first.
            EnemyWeapons.Aim(turret, parts.Head);
            turret.Get<QelTurret>().Enabled = turret.Get<QelPlayerTurretController>().Enabled = true;
        }
    }
}
