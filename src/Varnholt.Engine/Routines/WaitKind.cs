/*
 * Selects the clock or pass for a wait; GameTime must stay zero for Wait.Frame.
 */
namespace Varnholt.Engine;

internal enum WaitKind
{
    GameTime,
    RealTime,
    EndOfFrame,
}
