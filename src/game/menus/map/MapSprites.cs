namespace Virida.Game;

/// <summary>The names under which the chapter map loads its pictures.</summary>
public static class MapSprites
{
    public const string ModeLocked = "lock_";
    public const string ModeOpen = "unlock_";
    public const string ThumbUp = "thumbup";
    public const string ThumbDown = "thumbdown";
    public const string GoalReached = "radio_on";
    public const string GoalOpen = "radio_off";
    public const string ChapterLocked = "Locked";

    public static string ChapterOpen(int chapter) => $"Unlock{chapter}";
}
