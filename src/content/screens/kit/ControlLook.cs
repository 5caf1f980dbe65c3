namespace Virida.Content;

/// <summary>
/// Shows a control's state: brighter under the mouse, smaller under a finger, dim when it cannot be used.
/// </summary>
public sealed class ControlLook(Control control, float pressedScale) : Component
{
    private const float Rate = 12f;

    private float hover;
    private float press;
    private float usable;

    public required CanvasGroup Group { get; init; }

    public required Image? Highlight { get; init; }

    /// <summary>How much of it shows while it cannot be used.</summary>
    public float DimAlpha { get; set; } = 0.45f;

    protected override void OnEnable() => Approach(1f);

    protected override void OnFrame() => Approach(Rate * Time.RealDelta);

    private void Approach(float step)
    {
        hover = Maths.MoveTowards(hover, control.IsHovered || control.IsPressed ? 1f : 0f, step);
        press = Maths.MoveTowards(press, control.IsPressed ? 1f : 0f, step * 2f);
        usable = Maths.MoveTowards(usable, control.IsUsable ? 1f : 0f, step);

        // Without a plate to light up, a control swells instead.
        var swell = Highlight is null ? (1f - pressedScale) * hover : 0f;
        Transform.LocalScale = new Vector3(float.Lerp(1f + swell, pressedScale, press));
        Highlight?.Color = Color.Hex(0x7AF4FF, 0.2f * hover + 0.1f * press);
        Group.Alpha = float.Lerp(DimAlpha, 1f, usable);
    }
}
