namespace Varnholt.Engine;

/// <summary>The keys pressed and the text typed in this frame.</summary>
public static class Keyboard
{
    /// <summary>Typed characters in order, with '\b' for each press of the backspace key.</summary>
    public static string Typed { get; internal set; } = "";

    internal static List<Key> Pressed { get; } = [];

    public static bool WasPressed(Key key) =>
        Pressed.Contains(key) && PointerTarget.At(Screen.Centre) is not { KeepsInput: true };
}
