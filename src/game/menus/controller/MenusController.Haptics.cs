/*
 * Offers named vibrations for game events, each a fixed wave form or a preset. All of them pass
 * through one of the two Vibrate overloads, where the player's setting is checked, so callers
 * needn't check it.
 */
namespace Virida.Game;

public sealed partial class MenusController
{
    /// <summary>
    /// In each wave form the two arrays have equal lengths, which an edit should preserve.
    /// </summary>
    private static readonly WaveForm WaveFormAsset_GameOver = new([260, 70, 200, 70, 420], [255, 0, 170, 0, 90]);
    private static readonly WaveForm WaveFormAsset_HeartBeat = new([70, 110, 110], [200, 0, 130]);
    private static readonly WaveForm WaveFormAsset_Teleport = new([60, 60, 60, 60, 90], [40, 90, 150, 210, 255]);

    /// <summary>
    /// False until set, and nothing plays while it is.
    /// </summary>
    private bool vibrationEnabled;

    public void GameOverHaptic() => Vibrate(WaveFormAsset_GameOver);

    public void HeartBeatHaptic() => Vibrate(WaveFormAsset_HeartBeat);

    public void TeleportHaptic() => Vibrate(WaveFormAsset_Teleport);

    public void HeavyImpactHaptic() => Vibrate(HapticPreset.HeavyImpact);

    public void LightImpactHaptic() => Vibrate(HapticPreset.LightImpact);

    private void Vibrate(WaveForm waveForm)
    {
        if (vibrationEnabled)
            Haptics.Play(waveForm);
    }

    private void Vibrate(HapticPreset preset)
    {
        if (vibrationEnabled)
            Haptics.Play(preset);
    }
}
