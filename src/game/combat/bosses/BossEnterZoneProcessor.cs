namespace Virida.Game;

/// <summary>Marks the zone in which a boss enters, and holds what belongs to it. It does nothing by itself.</summary>
public sealed class BossEnterZoneProcessor : Component
{
    public required Light mainLight;
    public required Light secondaryLight;
    public required DragPerspective dragPers;
    public required SphereCollider sphereCollider;
}
