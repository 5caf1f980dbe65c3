namespace Virida.Game;

/// <summary>What the workshop draws on for one upgrade.</summary>
/// <param name="Lock">Covers the offer while the upgrade is locked.</param>
public sealed record UpgradeRow(
    Image Background, ProgressBar Bar, Button Buy, Label Level, Label Price, SceneObject Lock);
