namespace Virida.Game;

/// <summary>Marks an object that takes part in a scene's events. It has no behaviour.</summary>
public sealed class isUseTorvanEvent : Component
{
    public bool _isUseTorvanEvent;
}

/// <summary>Marks an object that is on trial for compression. It has no behaviour.</summary>
public sealed class TestCompression : Component;
