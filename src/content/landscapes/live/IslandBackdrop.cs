namespace Virida.Content;

/// <summary>Flies its object north over islands for ever. Hang the title's camera and ship on that object.</summary>
public sealed class IslandBackdrop : Component
{
    private const float Speed = 0.8f;

    private static readonly TitleIslands Islands = new();
    private static readonly Lazy<Scenery> Prepared = new(() => Islands.Survey([]).Prepare());

    private SceneObject? near;
    private SceneObject? far;

    /// <summary>Builds the meshes ahead of need, on any thread. They are kept for every later visit.</summary>
    public static void Prepare() => _ = Prepared.Value;

    /// <summary>
    /// Adds the light, the islands and the moving object, which it returns. Without a window there is no land.
    /// </summary>
    public static SceneObject AddToScene()
    {
        var rig = new SceneObject("Backdrop rig");
        Islands.Atmosphere.AddToScene(rig);
        var backdrop = rig.Add(new IslandBackdrop());
        if (!Host.Current.IsHeadless)
        {
            (backdrop.near, backdrop.far) = (Prepared.Value.AddToScene(), Prepared.Value.AddToScene());
            backdrop.far.Transform.Position = Vector3.UnitZ * Prepared.Value.Span;
        }
        return rig;
    }

    protected override void OnFrame()
    {
        Transform.Position += Vector3.UnitZ * Speed * Time.Delta;
        if (near is null || far is null || Transform.Position.Z < far.Transform.Position.Z)
            return;
        near.Transform.Position = far.Transform.Position + Vector3.UnitZ * Prepared.Value.Span;
        (near, far) = (far, near);
    }
}
