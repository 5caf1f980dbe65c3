namespace Virida.Content;

/// <summary>The colours that mean something. Scenery keeps clear of the bright ones.</summary>
public static class Palette
{
    // The player.
    public static readonly Color Pearl = Color.Hex(0xF1F5FA);
    public static readonly Color Silver = Color.Hex(0xAFBFD4);
    public static readonly Color Navy = Color.Hex(0x182845);
    public static readonly Color Azure = Color.Hex(0x1483F0);
    public static readonly Color Cyan = Color.Hex(0x0EF7F7);

    // The enemy.
    public static readonly Color Soot = Color.Hex(0x1A1B23);
    public static readonly Color Gunmetal = Color.Hex(0x3C4150);
    public static readonly Color Slate = Color.Hex(0x5E6577);
    public static readonly Color Steel = Color.Hex(0x9098A9);
    public static readonly Color Chrome = Color.Hex(0xD3D7E0);
    public static readonly Color Maroon = Color.Hex(0x8E1A1C);
    public static readonly Color Red = Color.Hex(0xE22C1E);
    public static readonly Color Orange = Color.Hex(0xFF6E1C);
    public static readonly Color Amber = Color.Hex(0xFFB627);

    // What hurts the ship.
    public static readonly Color Magenta = Color.Hex(0xFF1FC0);
    public static readonly Color Violet = Color.Hex(0xB52EFF);
    public static readonly Color Crimson = Color.Hex(0xFF1F5A);
    public static readonly Color Rose = Color.Hex(0xFF4FA0);
    public static readonly Color Scarlet = Color.Hex(0xFF3A14);

    public static readonly Color Gold = Color.Hex(0xFFCB1F);

    /// <summary>The colour of a growing laser's look, 1 to 4, which its turret wears as well.</summary>
    public static Color OfLaser(int look) => look switch { 1 => Magenta, 2 => Violet, 3 => Crimson, _ => Rose };
}
