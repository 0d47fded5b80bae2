/*
 * Tells a button's look what to show; Off takes precedence over Pressed.
 */
namespace Varnholt.Engine;

public enum ButtonState
{
    Normal,
    Pressed,
    Off,
}
