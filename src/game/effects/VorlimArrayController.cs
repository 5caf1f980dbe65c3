namespace Virida.Game;

/// <summary>Tells a particle field where the ship and other craft are, so that it parts around them.</summary>
public sealed class VorlimArrayController : Component
{
    /// <summary>One that goes inactive drops out by itself.</summary>
    public Transform[] affectors = [];

    private readonly Vector4[] positions = new Vector4[ShaderProperties.MaxAffectors];
    private Material material = null!;

    public void removeFromArrayOnDestroy(Transform affector) => affectors = affectors.Remove_From_Array(affector);

    protected override void OnStart()
    {
        material = Owner.Get<ParticleSystem>().Material;
        material.Affectors = positions;
        affectors = affectors.Append_To_Array(Player.instance.Transform);
    }

    protected override void OnFrame()
    {
        for (var i = affectors.Length - 1; i >= 0; i--)
        {
            if (!affectors[i].Owner.IsActive)
                affectors = affectors.RemoveAt_FromArray(i);
        }
        if (affectors.Length == 0)
            return;

        var count = Math.Min(affectors.Length, positions.Length);
        for (var i = 0; i < count; i++)
            positions[i] = new Vector4(affectors[i].Position, 0f);
        material.Affectors = positions;
        material[ShaderProperties.AffectorCount] = count;
    }
}
