namespace Virida.Game;

/// <summary>One of the four special weapons during a run: its charges, and the button and bar that show them.</summary>
public sealed class ChargeWeapon
{
    /// <summary>The most charges that a bar shows and that pickups fill up to.</summary>
    public const int Capacity = 20;

    private readonly ChargeKeys keys;
    private readonly ProgressBar bar;

    /// <summary>A weapon that is not open in this run has no charges and leaves the save alone.</summary>
    public ChargeWeapon(Upgrade kind, Button button, bool isOpen, int presses)
    {
        (Kind, Button, IsOpen) = (kind, button, isOpen);
        keys = SaveKeys.Charges(kind);
        bar = button.Owner.FindInChildren<ProgressBar>(includeInactive: true)!;
        bar.Maximum = Capacity;
        if (isOpen)
            Load(presses);

        bar.SetInstantly(Held);
        Button.SetUsable(Held > 0);
        button.Owner.SetActive(Held > 0);
    }

    public Upgrade Kind { get; }

    public Button Button { get; }

    public bool IsOpen { get; }

    public int Held { get; private set; }

    public int Max { get; private set; }

    /// <summary>The speed of a missile or rocket, or the seconds that a laser or shield lasts.</summary>
    public float Value { get; private set; }

    /// <summary>Takes a charge and locks the button. The last charge takes the button away.</summary>
    public void Spend()
    {
        bar.Value = --Held;
        Button.SetUsable(false);
        if (Held == 0)
            Button.Owner.SetActive(false);
    }

    /// <summary>False when there is no room for another charge.</summary>
    public bool TryRefill()
    {
        if (Held >= Math.Min(Capacity, Max))
            return false;
        bar.Value = ++Held;
        return true;
    }

    public void Store()
    {
        if (!IsOpen)
            return;
        Save.Set(keys.Value, Value);
        Save.Set(keys.Held, Held);
    }

    private void Load(int presses)
    {
        // Earlier builds stored the missiles' maximum as a float.
        if (Kind == Upgrade.Missiles && Save.Holds<float>(keys.Max.Name))
            Save.Set(keys.Max, (int)Save.Get(keys.Max.As<float>()));

        if (presses == 0)
        {
            (Held, Max, Value) = (0, 1, keys.FirstValue);
            Save.Set(keys.Max, Max);
        }
        else
        {
            (Value, var tableMax) = UpgradeTables.Charges(Kind, presses);
            Max = presses > UpgradeTables.LastValuePress ? tableMax : Save.Get(keys.Max, whenAbsent: 0);
            Held = Save.Get(keys.Held);
        }
        Store();
    }
}
