/*
 * Keeps a bar at a fixed gap from the ship's point on the canvas while it is enabled, and shows or
 * hides it through the alpha of its canvas group.
 */
namespace Virida.Game;

/// <summary>Keeps the shield's time bar by the ship.</summary>
public sealed class ShieldLifeBarFollower : Component
{
    public required Camera overlayCam;
    public required Canvas canvas;

    private CanvasGroup cg = null!;
    private Vector3 Offset;

    private Vector3 ShipPoint => canvas.PointOver(Player.instance.Transform.Position, overlayCam);

    protected override void OnCreate()
    {
        // The gap is measured once, from wherever the bar is placed at creation, so moving the bar
        // in the scene changes where it rides.
        Offset = Transform.Position - ShipPoint;
        cg = Owner.Get<CanvasGroup>();
        cg.Alpha = 0f;
    }

    protected override void OnEnable()
    {
        Transform.Position = ShipPoint + Offset;
        cg.Alpha = 1f;
    }

    protected override void OnFrame() => Transform.Position = ShipPoint + Offset;

    protected override void OnDisable() => cg.Alpha = 0f;
}
