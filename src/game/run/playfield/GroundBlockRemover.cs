namespace Virida.Game;

/// <summary>Lists the ground blocks that the rear sweeper destroys together with a piece of scenery.</summary>
public sealed class GroundBlockRemover : Component
{
    public required SceneObject[] groundBlocksToRmove;
}
