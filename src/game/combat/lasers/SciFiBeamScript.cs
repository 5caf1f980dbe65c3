namespace Virida.Game;

/// <summary>Holds the ship's laser, which burns for as long as this component is switched on.</summary>
public sealed class SciFiBeamScript : Component
{
    public required Template qelwBeam;
    public required Transform shooting_Trans;

    /// <summary>The damage of one tick, which enemies copy when they are created.</summary>
    public required int laserPower;

    public QelBeam Qel_Beam_Script { get; private set; } = null!;

    protected override void OnCreate()
    {
        Qel_Beam_Script = Scenes.Spawn(qelwBeam).Inactive().Get<QelBeam>();
        Qel_Beam_Script.isPlayerLaser = true;
    }

    protected override void OnEnable()
    {
        // The last charge's beam may still be shrinking; only a fresh activation makes it grow again.
        Qel_Beam_Script.Owner.SetActive(false);
        Qel_Beam_Script.shooting_Trans = shooting_Trans;
        Qel_Beam_Script.Enabled = true;
        Qel_Beam_Script.Owner.Show(shooting_Trans.Position);
    }

    protected override void OnDisable()
    {
        if (Qel_Beam_Script.IsAlive)
            Qel_Beam_Script.decreaseLineRendererWidth();
    }
}
