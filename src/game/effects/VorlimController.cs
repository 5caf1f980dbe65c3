namespace Virida.Game;

/// <summary>Tells a particle field where the ship is, so that it parts around it.</summary>
public sealed class VorlimController : Component
{
    private Material material = null!;

    protected override void OnStart() => material = Owner.Get<ParticleSystem>().Material;

    protected override void OnFrame() =>
        material[ShaderProperties.Affector] = new Vector4(Player.instance.Transform.Position, 0f);
}
