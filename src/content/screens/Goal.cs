namespace Virida.Content;

/// <summary>An optional goal as the screens show it.</summary>
/// <param name="Term">What it asks.</param>
/// <param name="ShortTerm">Its name.</param>
internal sealed record Goal(Sprite Icon, string Term, string ShortTerm)
{
    public static IReadOnlyList<Goal> All { get; } =
    [
        new(Icons.Star, Terms.GoalStars, Terms.DigestStars),
        new(Icons.Target, Terms.GoalEnemies, Terms.DigestEnemies),
        new(Icons.Heart, Terms.GoalDamage, Terms.DigestDamage),
    ];
}
