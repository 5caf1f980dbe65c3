/*
 * Builds the ground turrets that fire shells, missiles and patterns, each of them once. The head
 * holds what only turns, and the barrel what also tilts. Muzzles are written by hand to match the
 * ends of the guns: Cannon's starts at 0.3, is 0.76 long and so fires from 1.06. Whoever moves or
 * lengthens a gun must change its muzzle as well. Rosette makes Pattern's head and those of the
 * boss pattern guns.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>The ground turrets that throw things. The outline tells what a turret fires.</summary>
public static partial class TurretModels
{
    /// <summary>A wedge with one long gun and a drum of shells.</summary>
    public static TurretModel Cannon { get; } = new()
    {
        Base = TurretBases.Octagon,
        Head = MeshBuilder.Make(pen =>
        {
            pen.Paint(Red).Hull(Section.Armour, (0.38f, 0.36f, 0.2f, 0.12f), (0.12f, 0.68f, 0.34f, 0.17f),
                (-0.24f, 0.68f, 0.34f, 0.17f), (-0.42f, 0.46f, 0.24f, 0.14f));
            pen.Paint(Gunmetal).At(0f, 0.22f, 0.26f).Box(0.24f, 0.24f, 0.3f, 0.04f);
            pen.Paint(Chrome).Mirrored().At(0.17f, 0.346f, -0.06f).Panel(0.05f, 0.34f);
            pen.At(0f, 0.34f, -0.08f).Eye(0.085f, Magenta);
            pen.Paint(Slate).Mirrored().At(0.3f, 0.18f, -0.08f).Turned(roll: -90f).Drum(0.16f, 0.13f, 8, 0.035f);
        }),
        Barrel = MeshBuilder.Make(pen => pen.At(0f, 0f, 0.3f).Gun(0.76f, 0.075f)),
        Muzzles = [new(0f, 0f, 1.06f)],
    };

    /// <summary>Two guns in broad, armoured shoulders.</summary>
    public static TurretModel TwinCannon { get; } = new()
    {
        Base = TurretBases.Octagon,
        Head = MeshBuilder.Make(pen =>
        {
            pen.Paint(Gunmetal).Prism(0.3f, 0.05f, (-0.1f, 0.34f), (0.1f, 0.34f), (0.3f, -0.3f), (0.16f, -0.46f),
                (-0.16f, -0.46f), (-0.3f, -0.3f));
            // The same 0.27 places the shoulders, the guns and the muzzles, so the three must
            // change together.
            var shoulder = pen.Mirrored().At(0.27f, 0f, 0f);
            shoulder.Paint(Red).Hull(Section.Armour, (0.38f, 0.22f, 0.2f, 0.19f), (0.18f, 0.36f, 0.36f, 0.2f),
                (-0.22f, 0.36f, 0.36f, 0.2f), (-0.38f, 0.22f, 0.2f, 0.16f));
            shoulder.Paint(Chrome).At(0f, 0.386f, 0.11f).Panel(0.22f, 0.06f);
            shoulder.At(0f, 0.38f, -0.09f).Grille(0.15f, 0.2f);
            pen.At(0f, 0.32f, 0.02f).Eye(0.08f, Magenta);
        }),
        Barrel = MeshBuilder.Make(pen => pen.Mirrored().At(0.27f, 0f, 0.32f).Gun(0.66f, 0.062f)),
        Muzzles = [new(-0.27f, 0f, 0.98f), new(0.27f, 0f, 0.98f)],
    };

    /// <summary>Two open racks of missiles beside a radar dish.</summary>
    public static TurretModel Missile { get; } = new()
    {
        Base = TurretBases.Square,
        Head = MeshBuilder.Make(pen =>
        {
            pen.Paint(Gunmetal).Block(0.3f, 0.34f, 0.56f, 0.05f);
            // The outline runs out along the underside and back along the inside, starting and
            // ending on the axis, which gives the dish its thickness.
            pen.Paint(Chrome).At(0f, 0.38f, -0.08f).Turned(pitch: 25f)
                .Lathe(8, (0f, -0.04f), (0.15f, 0.05f), (0.125f, 0.05f), (0f, 0f));
            pen.Paint(Magenta, 1.5f).At(0f, 0.43f, -0.06f).Sphere(0.045f, 6);
            // The missiles in Barrel repeat this offset and pitch. As the barrel's pivot is also
            // 0.2 high, they line up with the racks until the barrel tilts.
            var rack = pen.Mirrored().At(0.34f, 0.2f, 0f).Turned(pitch: -10f);
            rack.Paint(Soot).Box(0.38f, 0.14f, 0.72f, 0.03f);
            rack.Paint(Orange).At(0f, 0.06f, -0.2f).Box(0.41f, 0.26f, 0.42f, 0.045f);
            rack.At(0f, 0.19f, -0.12f).Stripes(0.31f, 0.09f);
        }),
        Barrel = MeshBuilder.Make(pen => pen.Mirrored().At(0.34f, 0f, 0f).Turned(pitch: -10f)
            .At(0f, 0.1f, 0.26f).Row(2, x: 0.18f).Round(0.66f, 0.07f, Chrome, Red)),
        Muzzles = [new(0f, 0.2f, 0.6f)],
    };

    /// <summary>A flower of spouts around a glowing core.</summary>
    public static TurretModel Pattern { get; } = new()
    {
        Base = TurretBases.Round,
        Head = MeshBuilder.Make(pen => Rosette(pen, petals: 6, radius: 0.42f, Red)),
        Muzzles = [Vector3.Zero],
    };

    /// <summary>A square keep with a spout on each corner, and two guns.</summary>
    public static TurretModel Mixed { get; } = new()
    {
        Base = TurretBases.Square,
        Head = MeshBuilder.Make(pen =>
        {
            pen.Paint(Maroon).Block(0.76f, 0.26f, 0.76f, 0.09f);
            // Starting at 45 degrees points the spouts at the corners. They reach 0.36 + 0.34 =
            // 0.7 from the centre, past the corners at about 0.54.
            pen.Radial(4, 45f).At(0f, 0.2f, 0.36f).Spout(0.34f, 0.095f, Violet);
            pen.Paint(Orange).At(0f, 0.26f, 0f).Turned(yaw: 45f).Cone(0.42f, 0.14f, 4, 0.27f);
            pen.At(0f, 0.39f, 0f).Eye(0.125f, Violet);
        }),
        Barrel = MeshBuilder.Make(pen => pen.Mirrored().At(0.11f, 0f, 0.34f).Gun(0.58f, 0.05f)),
        Muzzles = [new(-0.11f, 0f, 0.92f), new(0.11f, 0f, 0.92f)],
    };

    internal static void Rosette(MeshBuilder pen, int petals, float radius, Color paint)
    {
        // Only the drum and the petals use this flattened space. The spouts and the eye use the
        // plain pen, so that they are not squashed.
        var unit = pen.Scaled(radius, 0.42f, radius);
        unit.Paint(Soot).Drum(0.9f, 0.5f, petals * 2);
        // Dividing by the count keeps the petals apart. With 5, the widest part is 0.54 * 1.7 =
        // 0.92 at a distance of 0.8, where each petal has about 1.01 of the circle to itself.
        var (inner, outer) = (1.2f / petals, 2.7f / petals);
        unit.Radial(petals, 180f / petals).Paint(paint).Hull(Section.Armour, (0.4f, inner * 2f, 0.9f, 0.45f),
            (0.8f, outer * 1.7f, 0.74f, 0.37f), (1.22f, outer * 0.5f, 0.26f, 0.16f));
        // The petals are turned by half a step and the spouts are not, so these come out between
        // them. They reach 0.7 + 0.72 = 1.42 radii, which is 0.65 for a radius of 0.46.
        pen.Radial(petals).At(0f, 0.2f, radius * 0.7f).Spout(radius * 0.72f, 0.075f, Magenta);
        pen.Paint(Chrome).At(0f, 0.2f, 0f).Drum(radius * 0.6f, 0.19f, 12, 0.03f);
        pen.At(0f, 0.36f, 0f).Eye(radius * 0.35f, Magenta);
    }
}
