namespace Virida.Game;

/// <summary>Plays its object's audio source for as long as the object is active.</summary>
public sealed class SoundEnabler : Component
{
    private AudioSource aSrc = null!;

    protected override void OnCreate() => aSrc = Owner.Get<AudioSource>();

    protected override void OnEnable() => aSrc.Play();

    protected override void OnDisable() => aSrc.Stop();
}
