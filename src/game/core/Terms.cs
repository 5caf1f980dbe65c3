namespace Virida.Game;

/// <summary>Every translation term, as the language files spell it. This file has those that many screens share.</summary>
public static partial class Terms
{
    public const string Normal = "normal";
    public const string Hard = "hard";
    public const string Insane = "insane";
    public const string NoWeapon = "noweapon";

    public const string Ok = "ok";
    public const string Cancel = "cancel";
    public const string Yes = "yes";
    public const string No = "no";
    public const string Continue = "continue";

    public const string EnjoyingGame = "enjoyingGame";
    public const string PleaseTakeAMoment = "plstakemoment";
    public const string Definitely = "Definitely";
    public const string Remind = "remind";

    public static string OfMode(string mode) => mode.ToLowerInvariant();
}
