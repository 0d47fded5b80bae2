/*
 * Tells how the one touch stands in a frame; None is the default.
 */
namespace Varnholt.Engine;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Still,
    Ended,
}
