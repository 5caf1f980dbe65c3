namespace Virida.Game;

/// <summary>Puts parts of the HUD over places in the world.</summary>
internal static class HudPlacement
{
    /// <summary>The position on the canvas that covers a world position as the camera sees it.</summary>
    public static Vector3 PointOver(this Canvas canvas, Vector3 world, Camera camera) =>
        canvas.ScreenToWorld(camera.WorldToScreen(world));
}
