/*
 * Maps scenes to songs: a chapter number picks a theme name from ChapterThemes, and that name
 * picks the song from Themes. Filling Themes reads the Song of each theme class it lists.
 */
namespace Virida.Content;

/// <summary>Which music plays where. A scene adds its playlist to any object.</summary>
public static class Soundtrack
{
    /// <summary>
    /// The position is the chapter number minus one, so Chapter(4) reads index 3, "Canyon"; a name
    /// missing from Themes makes the lookup throw.
    /// </summary>
    private static readonly string[] ChapterThemes =
    [
        "Island", "Jungle", "Jungle", "Canyon", "Foundry", "Glacier", "Foundry", "City", "Canyon", "Storm",
        "Citadel",
    ];

    public static IReadOnlyDictionary<string, Song> Themes { get; } = new Dictionary<string, Song>
    {
        ["Menu"] = MenuTheme.Song,
        ["Island"] = IslandTheme.Song,
        ["Jungle"] = JungleTheme.Song,
        ["Canyon"] = CanyonTheme.Song,
        ["Glacier"] = GlacierTheme.Song,
        ["Foundry"] = FoundryTheme.Song,
        ["City"] = CityTheme.Song,
        ["Storm"] = StormTheme.Song,
        ["Citadel"] = CitadelTheme.Song,
    };

    public static Playlist Menu() => new(MenuTheme.Song);

    /// <summary>For chapter 1 to 11.</summary>
    public static Playlist Chapter(int number) => new(Themes[ChapterThemes[number - 1]]);
}
