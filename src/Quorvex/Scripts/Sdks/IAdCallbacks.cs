namespace Brumvale.Quorvex;

/// <summary>What every advertisement format reports.</summary>
public interface IAdCallbacks
{
    event Action? Loaded;
    event Action? Clicked;
    event Action<ImpressionReport>? RevenuePaid;
}
