namespace Virida.Platform;

/// <summary>Acts when a press that began on it is lifted on it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Switches it on and makes it interactable, or neither.</summary>
    public void SetUsable(bool usable) => Enabled = Interactable = usable;

    private protected override void OnClick() => Clicked?.Invoke();
}
