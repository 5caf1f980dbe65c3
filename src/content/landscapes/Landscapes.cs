/*
 * Maps the chapter numbers 1 to 11 to factories, so that a landscape is built when its function is
 * called, and anew on each call.
 */
namespace Virida.Content;

/// <summary>The place of each chapter.</summary>
public static class Landscapes
{
    /// <summary>
    /// Indexing with another number throws.
    /// </summary>
    public static IReadOnlyDictionary<int, Func<Landscape>> ByChapter { get; } = new Dictionary<int, Func<Landscape>>
    {
        [1] = () => new SunlitIslands(),
        [2] = () => new JungleRiver(),
        [3] = () => new DuskMarsh(),
        [4] = () => new DesertCanyon(),
        [5] = () => new ContainerHarbour(),
        [6] = () => new Glacier(),
        [7] = () => new Foundry(),
        [8] = () => new NightCity(),
        [9] = () => new AshFields(),
        [10] = () => new StormCoast(),
        [11] = () => new Citadel(),
    };
}
