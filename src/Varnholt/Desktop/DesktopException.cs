namespace Varnholt.Desktop;

/// <summary>The machine lacks something that the game cannot do without. The message is one line for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
