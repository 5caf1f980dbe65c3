namespace Virida.Content;

public abstract partial record BossWeapon
{
    /// <summary>
    /// All pattern guns of a boss take turns; each fires the next of its own patterns when its turn comes.
    /// </summary>
    public static BossWeapon PatternGun(Vector3 at, params Pattern[] patterns) =>
        new Patterns(at, BossWeaponModels.PatternGun, patterns);

    /// <inheritdoc cref="PatternGun"/>
    public static BossWeapon HeavyPatternGun(Vector3 at, params Pattern[] patterns) =>
        new Patterns(at, BossWeaponModels.HeavyPatternGun, patterns);

    /// <summary>Two barrels that follow the ship.</summary>
    public static BossWeapon Turret(Vector3 at, QelFXType ammunition = QelFXType.PlasmaGun) => new Guns(at, ammunition);

    /// <summary>Growing lasers from a head that swings to and fro.</summary>
    /// <param name="facing">
    /// The middle of the swing, in degrees from straight ahead towards the side of positive x.
    /// </param>
    public static BossWeapon Laser(
        Vector3 at, Lasers style, float sweep = 50f, float seconds = 3.5f, float facing = 0f) =>
        new LaserGun(at, style, sweep, seconds, facing);

    /// <summary>Launchers take turns, about three seconds apart.</summary>
    public static BossWeapon Missiles(Vector3 at) => new Launcher(at);

    private sealed record Patterns(Vector3 Position, TurretModel Look, Pattern[] Repertoire) : BossWeapon(Position)
    {
        protected override TurretModel Model => Look;

        internal override void Arm(BossWeaponHandler handler, TurretParts parts, BossMounting boss, float side)
        {
            handler.isVolley_SHOOTER = true;
            handler.Owner.AddCorrection(parts.Head);
            handler.Owner.Add(new RotorRotator
            {
                rotor = parts.Head.Transform,
                rotAxis = Vector3.UnitY * (side * 360f),
                RotationTime = 5f,
            });
            boss.Enlist(handler, parts.Muzzles[0], Repertoire);
        }
    }

    private sealed record Guns(Vector3 Position, QelFXType Ammunition) : BossWeapon(Position)
    {
        protected override TurretModel Model => BossWeaponModels.Turret;

        internal override void Arm(BossWeaponHandler handler, TurretParts parts, BossMounting boss, float side)
        {
            handler.isQel_Shooter = true;
            var muzzles = handler.Owner.AddCorrection(parts.Head, parts.Muzzles);
            EnemyWeapons.Gun(handler.Owner, parts.Head, Ammunition, onBoss: true, muzzles);
        }
    }

    private sealed record LaserGun(Vector3 Position, Lasers Style, float Sweep, float Seconds, float Facing)
        : BossWeapon(Position)
    {
        protected override TurretModel Model => BossWeaponModels.Laser;

        internal override void Arm(BossWeaponHandler handler, TurretParts parts, BossMounting boss, float side)
        {
            // The head is the lamp, so it is the collar that flashes.
            (handler.isWyrLaser_Shooter, handler.weaponRenderer) = (true, parts.Base.Get<MeshRenderer>());
            var lamp = parts.Head.Get<MeshRenderer>().Material;
            lamp[ShaderProperties.EmissionMap] = Textures.GlowMask;
            (lamp[ShaderProperties.EmissionColor], lamp[ShaderProperties.Emission]) = (Color.White, true);

            parts.Head.Transform.LocalEuler = Vector3.UnitY * (side * Facing);
            handler.Owner.Add(parts.Head.Sweep(side * Sweep, Seconds));
            EnemyWeapons.BossLaser(handler.Owner, handler.Owner.AddCorrection(parts.Head, parts.Muzzles)[0], Style);
        }
    }

    private sealed record Launcher(Vector3 Position) : BossWeapon(Position)
    {
        protected override TurretModel Model => BossWeaponModels.MissileLauncher;

        // A missile starts from the real tubes and climbs, and so passes under the hit zones of the boss's own weapons.
        internal override void Arm(BossWeaponHandler handler, TurretParts parts, BossMounting boss, float side)
        {
            handler.isQelMissileLauncher = true;
            handler.Owner.AddCorrection(parts.Head);
            handler.Owner.Get<RayCastCollisionDetection>().isQelMissile_Boss_Launcher = true;
            EnemyWeapons.BossMissiles(handler.Owner, parts.Muzzles[0]);
        }
    }
}
