namespace Virida.Desktop;

/// <summary>The game cannot start on this machine. The message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
