namespace Virida.Game;

/// <summary>The difficulty modes, by the names under which the save stores them.</summary>
public static class GameModes
{
    public const string Normal = "Normal";
    public const string Hard = "Hard";
    public const string Insane = "Insane";
    public const string NoWeapon = "NoWeapon";

    public static IReadOnlyList<string> All { get; } = [Normal, Hard, Insane, NoWeapon];

    /// <summary>Of four values in mode order, the one that belongs to the mode.</summary>
    public static T Choose<T>(string mode, T normal, T hard, T insane, T noWeapon) =>
        Pick(mode, ref normal, ref hard, ref insane, ref noWeapon);

    /// <summary>Of four fields in mode order, the one that belongs to the mode.</summary>
    public static ref T Pick<T>(string mode, ref T normal, ref T hard, ref T insane, ref T noWeapon)
    {
        switch (mode)
        {
            case Normal: return ref normal;
            case Hard: return ref hard;
            case Insane: return ref insane;
            case NoWeapon: return ref noWeapon;
            default: throw new ArgumentOutOfRangeException(nameof(mode), mode, "Not a difficulty mode.");
        }
    }
}
