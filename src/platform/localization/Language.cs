namespace Virida.Platform;

/// <summary>A language that the game speaks.</summary>
/// <param name="Name">Its name in English, by which it is chosen.</param>
/// <param name="OwnName">Its name in its own script.</param>
public sealed record Language(string Code, string Name, string OwnName)
{
    public static Language English { get; } = new("en", "English", "English");
}
