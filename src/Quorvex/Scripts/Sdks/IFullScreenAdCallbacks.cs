/*
 * Adds failure, display and closing events to the common advertisement reports.
 */
namespace Brumvale.Quorvex;

public interface IFullScreenAdCallbacks : IAdCallbacks
{
    event Action? LoadFailed;
    event Action? DisplayFailed;
    event Action? Displayed;
    event Action? Hidden;
}
