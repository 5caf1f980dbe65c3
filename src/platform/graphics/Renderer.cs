namespace Virida.Platform;

/// <summary>A component that is drawn. Whether it is in view is known with or without a window.</summary>
public abstract class Renderer(Material material) : Component
{
    private Material? ownCopy;

    /// <summary>The material in use, which others may be using too.</summary>
    public Material SharedMaterial { get; set; } = material;

    /// <summary>
    /// The material in use, first made this renderer's own copy so that changing it changes no other.
    /// </summary>
    public Material Material
    {
        get => SharedMaterial == ownCopy ? ownCopy : SharedMaterial = ownCopy = SharedMaterial.Copy();
        set => SharedMaterial = value;
    }

    /// <summary>The world-space box around what it draws.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>On, active, and within the main camera's frustum.</summary>
    public bool IsVisible => IsRunning && Owner.Scene.Cameras is [var camera, ..] && camera.Sees(Bounds);

    internal int Slot { get; set; }

    /// <summary>What its object was last told.</summary>
    internal bool WasSeen { get; private set; }

    internal void ReportSight(bool seen)
    {
        if (seen == WasSeen)
            return;
        WasSeen = seen;
        Owner.Tell(seen ? Callback.Visible : Callback.Invisible);
    }

    private protected override void Attach() => Owner.Scene.Show(this);

    private protected override void Detach()
    {
        Owner.Scene.Hide(this);
        ReportSight(false);
    }
}
