namespace Virida.Platform;

/// <summary>Something that takes presses on its rectangle. Its look is for others to draw from its state.</summary>
public abstract class Control : Component
{
    /// <summary>The player used it. Meant for sound; what it does has an event of its own.</summary>
    public event Action? Used;

    public bool Interactable { get; set; } = true;

    public bool IsUsable => Interactable && IsActiveAndEnabled;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    internal void Click()
    {
        Used?.Invoke();
        OnClick();
    }

    internal virtual void OnPress(Vector2 screenPoint) { }

    private protected virtual void OnClick() { }
}
