namespace Virida.Game;

/// <summary>On the pause view: holds the game still while it is open, and lets it go at the right speed.</summary>
public sealed class PauseFixer : Component
{
    protected override void OnFrame() => Time.Scale = 0f;

    protected override void OnDisable() =>
        Time.Scale = Player.instance.dragScript.isAutomaticBulletTimeEnabled ? DragPerspective.SlowMotionScale : 1f;
}
