namespace Kestrow;

internal static class Errands
{
    /// <summary>Sends an agent to a place; the wait ends when it has come within a distance of it.</summary>
    public static Wait WalkTo(this Walker agent, Node place, float within)
    {
        agent.Destination = place.Position;
        return Wait.Until(() => !agent.IsPathPending && agent.RemainingDistance <= within);
    }
}
