namespace Virida.Game;

/// <summary>Fits its rectangle, once, to the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeAreaVask : Component
{
    public bool ConformX = true;
    public bool ConformY = true;

    protected override void OnCreate()
    {
        if (Owner.Find<LayoutRect>() is not { } panel)
        {
            Log.Error($"Cannot apply safe area - no RectTransform found on {Owner.Name}");
            Owner.Destroy();
            return;
        }

        var (min, max) = Screen.Display.SafeArea;
        (min.X, max.X) = ConformX ? (min.X, max.X) : (0f, 1f);
        (min.Y, max.Y) = ConformY ? (min.Y, max.Y) : (0f, 1f);
        if (min is { X: >= 0f, Y: >= 0f } && max is { X: >= 0f, Y: >= 0f })
            panel.Place = panel.Place with { AnchorMin = min, AnchorMax = max };
    }
}
