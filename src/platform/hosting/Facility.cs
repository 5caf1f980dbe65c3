namespace Virida.Platform;

/// <summary>A service that outlives scenes and ends with its host: the save store, the mixer, the online side.</summary>
public abstract class Facility : IDisposable
{
    public virtual void Dispose() { }

    /// <summary>After input is read, before any component runs.</summary>
    protected internal virtual void OnFrameStart() { }

    /// <summary>After everything else in the frame, before it is drawn.</summary>
    protected internal virtual void OnFrameEnd() { }

    /// <summary>The old scene is gone and the next is not yet built.</summary>
    protected internal virtual void OnSceneUnloaded() { }

    protected internal virtual void OnBackground(bool inBackground) { }
}
