namespace Virida.Platform;

/// <summary>A control that holds one value, which the player or the code may change.</summary>
public abstract class ValueControl<T> : Control
    where T : struct, IEqualityOperators<T, T, bool>
{
    private protected T value;

    /// <summary>Raised by any change, the player's or the code's.</summary>
    public event Action<T>? Changed;

    public T Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>Takes the value as far as the control allows it, and shows it, but raises nothing.</summary>
    public abstract void SetWithoutNotify(T chosen);
}
