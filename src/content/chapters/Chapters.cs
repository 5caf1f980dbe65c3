/*
 * Keeps a function per chapter number that yields the chapter's plan, and enters a scene for each
 * number in the host's catalogue.
 */
namespace Virida.Content;

/// <summary>The game's chapters. A chapter's number is also the index of its scene.</summary>
public static class Chapters
{
    /// <summary>
    /// The functions put off reading a plan until Get calls them, so listing Numbers builds none.
    /// </summary>
    private static readonly Dictionary<int, Func<Chapter>> Plans = new()
    {
        [1] = () => IslandsChapter.Plan,
        [2] = () => JungleChapter.Plan,
        [3] = () => MarshChapter.Plan,
        [4] = () => CanyonChapter.Plan,
        [5] = () => HarbourChapter.Plan,
        [6] = () => GlacierChapter.Plan,
        [7] = () => FoundryChapter.Plan,
        [8] = () => CityChapter.Plan,
        [9] = () => AshChapter.Plan,
        [10] = () => StormChapter.Plan,
        [11] = () => CitadelChapter.Plan,
    };

    public static IEnumerable<int> Numbers => Plans.Keys;

    /// <summary>
    /// A number without an entry throws KeyNotFoundException.
    /// </summary>
    public static Chapter Get(int number) => Plans[number]();

    internal static void Install(Host host)
    {
        // Each pass has its own number, so each lambda keeps its own chapter.
        foreach (var number in Numbers)
            host.Catalogue.Add(number, $"Chapter {number}", () => ChapterScene.Prepare(Get(number), withScenery: !host.IsHeadless));
        Resources.Register(ResourceNames.Dissolve, Pickups.Dissolving);
    }
}
