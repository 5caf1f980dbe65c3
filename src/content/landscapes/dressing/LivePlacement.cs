namespace Virida.Content;

/// <summary>A piece of live scenery, waiting for a scene to be built in.</summary>
internal sealed record LivePlacement(Func<SceneObject> Build, Vector3 Position, float Yaw, float Scale)
{
    public void AddTo(SceneObject parent)
    {
        var live = Build().Transform;
        live.SetParent(parent.Transform, keepWorldPlacement: false);
        (live.LocalPosition, live.LocalEuler, live.LocalScale) = (Position, Vector3.UnitY * Yaw, new Vector3(Scale));
    }
}
