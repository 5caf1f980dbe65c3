namespace Virida.Platform;

/// <summary>
/// The system font families that a label prefers, in order. A character they lack is found elsewhere.
/// </summary>
public sealed class Font(params string[] families)
{
    public const string Play = "Play";
    public const string Sans = "Noto Sans";
    public const string Arabic = "Noto Sans Arabic";
    public const string Thai = "Noto Sans Thai";
    public const string Japanese = "Noto Sans CJK JP";
    public const string Korean = "Noto Sans CJK KR";

    /// <summary>Stands for the Hong Kong family while that is the current language.</summary>
    public const string Chinese = "Noto Sans CJK SC";

    internal const string HongKong = "Noto Sans CJK HK";

    public static Font Default { get; } = new(Play);

    public IReadOnlyList<string> Families { get; } = families;

    /// <summary>The Debian package that brings a family.</summary>
    internal static string PackageOf(string family) =>
        family == Play ? "fonts-play" : family.Contains("CJK") ? "fonts-noto-cjk" : "fonts-noto-core";
}
