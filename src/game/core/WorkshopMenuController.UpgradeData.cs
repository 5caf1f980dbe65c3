namespace Virida.Game;

public sealed partial class WorkshopMenuController : Component
{
    /// <summary>The stored state of one upgrade. Always: presses = 11 × (level − 1) + 10 × bar.</summary>
    public sealed class UpgradeData
    {
        public const int Count = 8;

        public bool UpgradeEnabled;
        public int CurrentUpgradeLevel = 1;

        /// <summary>Progress within the level, in tenths from 0 to 1.</summary>
        public float barValue;

        /// <summary>Presses bought.</summary>
        public int currentUnlockedUpgIndex;

        /// <summary>The records of a new player: nothing open, nothing bought.</summary>
        public static UpgradeData[] FirstRun() => [.. Enumerable.Range(0, Count).Select(_ => new UpgradeData())];

        /// <summary>Sets the presses bought, and the level and bar that go with them.</summary>
        public void SetPresses(int presses)
        {
            currentUnlockedUpgIndex = presses;
            CurrentUpgradeLevel = presses / UpgradeTables.PressesPerLevel + 1;
            barValue = presses % UpgradeTables.PressesPerLevel / 10f;
        }
    }
}
