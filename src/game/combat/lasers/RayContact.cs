namespace Virida.Game;

/// <summary>
/// One unbroken touch of a beam or laser on its target: the sizzle, and the damage if it is the ship.
/// </summary>
internal sealed class RayContact
{
    private const float TickSeconds = 0.5f;

    public static readonly int ShipAndShield = Physics.Mask(Layers.PlayerLayer, Layers.ShieldLayer);

    private SoundHandle LaserImpactResult;
    private int touch;

    public bool Running { get; private set; }

    public void Begin()
    {
        Running = true;
        LaserImpactResult = Audio.Play(Sounds.LaserImpact);
    }

    /// <summary>Begins a touch on the ship, which takes <paramref name="power"/> in ticks, or on its shield.</summary>
    public void BeginOnShip(in RayHit hit, SceneObject beam, int power)
    {
        Begin();
        if (hit.Collider.Owner.Layer == Layers.ShieldLayer)
            Player.instance.shieldScript.flashShieldOnHit();
        else
            Routines.Run(invokeDamage(power), beam);
    }

    public void End()
    {
        Running = false;
        touch++;
        LaserImpactResult.Stop();
    }

    // The ticks belong to one touch, so that leaving the ray and entering it again does not double them.
    private IEnumerator<Wait> invokeDamage(int power)
    {
        for (var mine = touch; mine == touch;)
        {
            Player.instance.GetDamage(power);
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
