namespace Virida.Platform;

/// <summary>Starts a scene's music on its first frame, when the saved volumes have been applied.</summary>
public sealed class Playlist(Song song) : Component
{
    protected override void OnStart() => Audio.PlayPlaylist(song);
}
