/*
 * Builds one description per chapter achievement by filling localized lines with its chapter and
 * mode.
 */
namespace Virida.Content;

/// <summary>The achievements as the services describe them, in the current language.</summary>
public static class AchievementTexts
{
    public static AchievementDescription[] Describe() => [.. ChapterAchievements.All.Select(Describe)];

    private static AchievementDescription Describe(ChapterAchievement achievement)
    {
        // The mode's name is translated first, because it becomes a parameter of both lines; an
        // achievement without a mode uses the any-mode term.
        var mode = Localization.Raw(achievement.Mode is { } name ? Terms.OfMode(name) : Terms.AnyMode);
        string Line(string term) => Localization.Text(term, ("chapter", achievement.Chapter), ("mode", mode));
        return new AchievementDescription(achievement.Id, Localization.Text(achievement.Id),
            Line(Terms.AchievementDone), Line(Terms.AchievementOpen), Badges.ByChapter[achievement.Chapter - 1]);
    }
}
