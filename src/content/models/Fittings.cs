using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>The details that the enemy's machines have in common. Each is drawn at the pen, in its own paint.</summary>
public static class Fittings
{
    /// <summary>A gun along z, with a sleeve at the breech and a muzzle brake.</summary>
    public static void Gun(this MeshBuilder pen, float length, float radius)
    {
        var along = pen.Forward();
        along.Paint(Chrome).Drum(radius, length, 6);
        along.Paint(Steel).Drum(radius * 1.5f, length * 0.42f, 6, radius * 0.4f);
        along.Paint(Soot).At(0f, length * 0.42f, 0f).Drum(radius * 1.15f, length * 0.08f, 6);
        along.Paint(Gunmetal).At(0f, length - radius * 2.4f, 0f).Drum(radius * 1.5f, radius * 2.5f, 6, radius * 0.3f);
    }

    /// <summary>A short, wide mouth along z that glows with what it fires.</summary>
    public static void Spout(this MeshBuilder pen, float length, float radius, Color glow)
    {
        var along = pen.Forward();
        along.Paint(Soot).Drum(radius * 0.85f, length * 0.7f, 6);
        along.Paint(Chrome).At(0f, length * 0.55f, 0f).Drum(radius * 1.1f, length * 0.28f, 6);
        along.Paint(glow, 0.9f).At(0f, length * 0.83f, 0f).Cone(radius * 0.85f, length * 0.17f, 6, radius * 0.5f);
    }

    /// <summary>An exhaust that opens towards -z, hot inside.</summary>
    public static void Exhaust(this MeshBuilder pen, float radius, Color heat)
    {
        var back = pen.Turned(pitch: -90f);
        back.Paint(Soot).Cone(radius, radius * 1.2f, 6, radius * 0.85f);
        back.Paint(heat, 2f).At(0f, radius * 1.2f, 0f).Cone(radius * 0.72f, radius * 0.5f, 6, radius * 0.4f);
    }

    /// <summary>A glowing dome in a dark collar.</summary>
    public static void Eye(this MeshBuilder pen, float radius, Color color)
    {
        pen.Paint(Soot).Drum(radius * 1.4f, radius * 0.45f, 8, radius * 0.2f);
        pen.Paint(color, 0.8f)
            .Fading(Color.Lerp(color, Color.White, 0.6f), new(0f, radius * 0.75f, 0f), new(0f, radius, 0f))
            .At(0f, radius * 0.35f, 0f).Dome(radius);
    }

    /// <summary>Slats across a dark well, facing up.</summary>
    public static void Grille(this MeshBuilder pen, float width, float depth, int slats = 3)
    {
        pen.Paint(Soot).At(0f, 0.006f, 0f).Panel(width, depth);
        pen.Paint(Steel).At(0f, 0.014f, 0f).Row(slats, z: depth / slats).Panel(width * 0.86f, depth / slats * 0.4f);
    }

    /// <summary>A band of warning stripes along x, facing up.</summary>
    public static void Stripes(this MeshBuilder pen, float width, float depth)
    {
        var count = Math.Max(2, (int)(width / depth / 1.7f));
        var step = width / count / 4f;
        pen.Paint(Soot).At(0f, 0.006f, 0f).Panel(width, depth);
        pen.Paint(Amber).At(0f, 0.012f, 0f).Row(count, x: step * 4f).Decal(
            (-1.6f * step, -depth / 2f), (-0.6f * step, depth / 2f), (1.6f * step, depth / 2f),
            (0.6f * step, -depth / 2f));
    }

    /// <summary>A finned round along z, centred.</summary>
    public static void Round(this MeshBuilder pen, float length, float radius, Color body, Color tip)
    {
        var along = pen.At(0f, 0f, -length / 2f).Forward();
        along.Paint(body).Lathe(6, (0f, 0f), (radius * 0.7f, 0f), (radius, length * 0.12f), (radius, length * 0.7f));
        along.Paint(tip).Lathe(6, (radius, length * 0.7f), (radius * 0.7f, length * 0.87f), (0f, length));
        pen.Paint(tip).Mirrored().Plate(radius * 0.5f, 0f,
            (0f, -length * 0.1f), (radius * 2.3f, -length * 0.4f), (radius * 2.3f, -length * 0.54f),
            (0f, -length * 0.44f));
    }
}
