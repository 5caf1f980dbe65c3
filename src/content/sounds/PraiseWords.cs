namespace Virida.Content;

/// <summary>The ship's computer praising a cleared wave. <c>tools/sounds/record-praise</c> makes the files.</summary>
internal static class PraiseWords
{
    public static IEnumerable<SoundGroup> Groups => Sounds.Praise.Distinct()
        .Select(word => new SoundGroup(word, new Recording(() => Open(word)) { Loudness = -14f }) { Voices = 1 });

    private static Stream Open(string word) =>
        typeof(PraiseWords).Assembly.GetManifestResourceStream($"praise/{word}.wav") ??
        throw new FileNotFoundException($"The word \"{word}\" has not been recorded.");
}
