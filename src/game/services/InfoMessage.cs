/*
 * Names the numbers that showAlertDialog looks up in its Row table, where a number without a row
 * gives a blank pop-up.
 */
namespace Virida.Game;

/// <summary>The numbered messages of the info pop-up.</summary>
public static class InfoMessage
{
    public const int Updating = 1;
    public const int NoConnection = 2;
    public const int NoConnectionExit = 3;
    public const int LoadingAfterRequest = 4;
    public const int SignInNeeded = 6;
    public const int Error = 7;
    public const int AccountChanged = 8;
    public const int NoVideos = 16;
    public const int Connecting = 18;
    public const int Loading = 19;
}
