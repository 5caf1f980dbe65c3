/*
 * Counts frames over a window of fpsMeasurePeriod real seconds and, when the window ends, writes
 * the rate above a screen description that is built only once, at the start.
 */
using static System.FormattableString;

namespace Virida.Game;

/// <summary>Shows the frame rate, the screen's resolution and its density.</summary>
public sealed class FPSCounter : Component
{
    public required Label _textComponent;

    /// <summary>Real seconds.</summary>
    public float fpsMeasurePeriod = 0.2f;

    private int _accumulatedFPS;
    private float _nextFlushTime;
    private string screen = "";

    protected override void OnStart()
    {
        _nextFlushTime = Time.RealNow + fpsMeasurePeriod;
        screen = Invariant(
            $"{Screen.Width} x {Screen.Height} @ {Screen.Display.RefreshRate:0}Hz dpi={Screen.Display.DotsPerInch}");
    }

    protected override void OnFrame()
    {
        _accumulatedFPS++;
        if (Time.RealNow < _nextFlushTime)
            return;
        // With a period of 0.2, 12 counted frames show as 12 / 0.2 = 60.
        _textComponent.Text = $"{(int)MathF.Round(_accumulatedFPS / fpsMeasurePeriod)}\n{screen}";
        _accumulatedFPS = 0;
        // Steps on from the old deadline, so a late frame doesn't shift later windows.
        _nextFlushTime += fpsMeasurePeriod;
    }
}
