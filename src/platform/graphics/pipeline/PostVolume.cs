namespace Virida.Platform;

/// <summary>On a camera's object: the post-processing of that camera's picture.</summary>
public sealed class PostVolume : Component
{
    public PostProfile Profile { get; set; } = new();
}
