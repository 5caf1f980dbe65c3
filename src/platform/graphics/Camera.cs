namespace Virida.Platform;

/// <summary>A perspective view along its object's z. Viewport points run 0..1 from the bottom left, with z the depth.</summary>
public sealed partial class Camera : Component
{
    private readonly Plane[] frustum = new Plane[6];
    private (int Version, float FieldOfView, float Aspect, float Near, float Far) frustumKey;

    /// <summary>The camera that is drawn and that decides what is visible: the first one on and active.</summary>
    public static Camera? Main => Scenes.Current.Cameras is [var first, ..] ? first : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 100f;

    public float Aspect => Screen.Aspect;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) *
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Left-handed, with clip depth in 0..1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, Near, Far);

    // Half the view's width and height, one unit ahead.
    private Vector2 Spread => new Vector2(Aspect, 1f) * MathF.Tan(FieldOfView * 0.5f * Maths.DegreesToRadians);

    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Rotate(world - Transform.Position);
        return new Vector3(local.XY() / (Spread * local.Z) * 0.5f + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var across = (viewport.XY() * 2f - Vector2.One) * Spread * viewport.Z;
        return Transform.Position + Transform.Rotation.Rotate(new Vector3(across, viewport.Z));
    }

    public Vector2 WorldToScreen(Vector3 world) => WorldToViewport(world).XY() * Screen.Size;

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var start = ViewportToWorld(new Vector3(screenPoint / Screen.Size, Near));
        return new Ray(start, start - Transform.Position);
    }

    public bool Sees(in Bounds bounds)
    {
        RefreshFrustum();
        var (center, extents) = (bounds.Center, bounds.Extents);
        foreach (ref readonly var plane in frustum.AsSpan())
        {
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) < 0f)
                return false;
        }
        return true;
    }

    private protected override void Attach() => Owner.Scene.Cameras.Add(this);

    private protected override void Detach() => Owner.Scene.Cameras.Remove(this);

    private void RefreshFrustum()
    {
        var key = (Transform.Version, FieldOfView, Aspect, Near, Far);
        if (key == frustumKey)
            return;
        frustumKey = key;

        var clip = Matrix4x4.Transpose(View * Projection);
        frustum[0] = new Plane(clip.W + clip.Y);
        frustum[1] = new Plane(clip.W - clip.Y);
        frustum[2] = new Plane(clip.W + clip.X);
        frustum[3] = new Plane(clip.W - clip.X);
        frustum[4] = new Plane(clip.Z);
        frustum[5] = new Plane(clip.W - clip.Z);
    }
}
