namespace Varnholt.Desktop;

/// <summary>The game cannot run, or cannot go on. The message is one line for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
