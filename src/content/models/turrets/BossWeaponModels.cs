/*
 * Builds each boss weapon once, in a static initialiser, and hands out that same model on every
 * read. The models stand on the Collar base and keep the default pivots, so a barrel's origin is
 * 0.2 above the head's. Rosette and Coils, shared with the ground turrets, shape the pattern guns
 * and the laser's barrel. Only Turret has a Barrel mesh; the others put their whole shape into the
 * head, yet their muzzles are still measured from the barrel's pivot.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>Bosses' weapons: about 1.3 across, and brighter than any hull so that they read as targets.</summary>
public static class BossWeaponModels
{
    /// <summary>
    /// Rosette sets its spouts 0.2 above the head's pivot, level with the barrel's pivot, so a
    /// muzzle of zero lies at their centre.
    /// </summary>
    public static TurretModel PatternGun { get; } = new()
    {
        Base = TurretBases.Collar,
        Head = MeshBuilder.Make(pen => TurretModels.Rosette(pen, petals: 5, radius: 0.46f, Orange)),
        Muzzles = [Vector3.Zero],
    };

    /// <summary>Two tiers of spouts; about 1.6 across.</summary>
    public static TurretModel HeavyPatternGun { get; } = new()
    {
        Base = TurretBases.Collar,
        Head = MeshBuilder.Make(pen =>
        {
            TurretModels.Rosette(pen, petals: 8, radius: 0.58f, Red);
            // Moving before scaling keeps the lift at a full 0.3, while the radius shrinks to 0.46
            // * 0.72, about 0.33.
            TurretModels.Rosette(pen.At(0f, 0.3f, 0f).Scaled(0.72f), petals: 4, radius: 0.46f, Amber);
        }),
        Muzzles = [Vector3.Zero],
    };

    /// <summary>Its glowing faces are the laser's light.</summary>
    public static TurretModel Laser { get; } = new()
    {
        Base = TurretBases.Collar,
        Head = MeshBuilder.Make(pen =>
        {
            pen.Paint(Gunmetal).At(0f, 0f, -0.1f).Block(0.5f, 0.3f, 0.8f, 0.07f);
            pen.At(0f, 0.3f, -0.16f).Eye(0.16f, Magenta);
            // At a height of 0.2 the coils lie on the barrel pivot's axis. They end at 0.2 + 0.66
            // = 0.86, just short of the muzzle at 0.88.
            TurretModels.Coils(pen.At(0f, 0.2f, 0.2f), 0.66f, 0.14f, Magenta);
            var side = pen.Mirrored();
            side.Paint(Orange).At(0f, 0.22f, 0f).Plate(0.28f, 0.07f,
                (0.22f, 0.2f), (0.2f, 0.98f), (0.42f, 0.56f), (0.54f, -0.1f), (0.42f, -0.46f), (0.24f, -0.4f));
            side.At(0.38f, 0.36f, -0.06f).Grille(0.13f, 0.34f, 4);
            side.Paint(Chrome).At(0f, 0.366f, 0f).Decal((0.29f, 0.26f), (0.28f, 0.62f), (0.35f, 0.5f), (0.39f, 0.26f));
        }),
        Muzzles = [new(0f, 0f, 0.88f)],
    };

    /// <summary>A silo of six loaded tubes.</summary>
    public static TurretModel MissileLauncher { get; } = new()
    {
        Base = TurretBases.Collar,
        Head = MeshBuilder.Make(pen =>
        {
            var silo = pen.At(0f, 0.16f, 0f).Turned(pitch: 12f);
            silo.Paint(Orange).Box(0.98f, 0.34f, 0.9f, 0.07f);
            silo.At(0f, 0.17f, -0.31f).Stripes(0.76f, 0.1f);
            silo.Paint(Soot).At(0f, 0.176f, 0.08f).Panel(0.8f, 0.56f);
            // Three across by two deep gives the six tubes. This pitch adds to the silo's 12, so
            // they lean 47 degrees.
            var tube = silo.At(0f, 0.1f, 0.02f).Row(3, x: 0.26f).Row(2, z: 0.27f).Turned(pitch: 35f);
            tube.Paint(Chrome).Drum(0.1f, 0.2f, 6);
            tube.Paint(Red).At(0f, 0.2f, 0f).Cone(0.1f, 0.2f, 6);
            silo.Paint(Gunmetal).Mirrored().At(0.52f, 0f, 0f).Box(0.12f, 0.26f, 0.5f, 0.03f);
        }),
        Muzzles = [new(0f, 0.3f, 0.6f)],
    };

    /// <summary>A naval gun house with two heavy barrels.</summary>
    public static TurretModel Turret { get; } = new()
    {
        Base = TurretBases.Collar,
        Head = MeshBuilder.Make(pen =>
        {
            // Each group is one cross-section: its z, width, height and the height of its middle.
            // The roof is thus at 0.19 + 0.38 / 2 = 0.38, where the grilles and the eye lie.
            pen.Paint(Orange).Hull(Section.Armour, (0.44f, 0.66f, 0.2f, 0.12f), (0.16f, 0.94f, 0.38f, 0.19f),
                (-0.3f, 0.94f, 0.38f, 0.19f), (-0.54f, 0.6f, 0.28f, 0.16f));
            pen.Paint(Gunmetal).Mirrored().At(0.18f, 0.24f, 0.3f).Box(0.24f, 0.26f, 0.36f, 0.045f);
            pen.Paint(Slate).At(0f, 0.3f, -0.3f).Box(1.12f, 0.12f, 0.14f, 0.03f);
            pen.Mirrored().At(0.22f, 0.38f, -0.07f).Grille(0.12f, 0.24f);
            pen.At(0f, 0.38f, -0.07f).Eye(0.095f, Magenta);
        }),
        Barrel = MeshBuilder.Make(pen => pen.Mirrored().At(0.18f, 0f, 0.4f).Gun(0.64f, 0.068f)),
        Muzzles = [new(-0.18f, 0f, 1.04f), new(0.18f, 0f, 1.04f)],
    };
}
