namespace Virida.Platform;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised by any change, the player's or the code's.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool on) => isOn = on;

    private protected override void OnClick() => IsOn = !IsOn;
}
