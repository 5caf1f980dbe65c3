namespace Virida.Game;

/// <summary>The names of the buses, each of which fades a family of sound groups together.</summary>
public static class Buses
{
    /// <summary>Pickups and fanfares.</summary>
    public const string Notify = "notifyBus";

    /// <summary>The noise of battle, which dips in slow motion and in the pause.</summary>
    public const string Pause = "PauseBus";
}
