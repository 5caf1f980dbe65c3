namespace Virida.Game;

/// <summary>The difficulty modes, by the names under which the save stores them.</summary>
public static class GameModes
{
    public const string Normal = "Normal";
    public const string Hard = "Hard";
    public const string Insane = "Insane";
    public const string NoWeapon = "NoWeapon";

    public static IReadOnlyList<string> All { get; } = [Normal, Hard, Insane, NoWeapon];
}
