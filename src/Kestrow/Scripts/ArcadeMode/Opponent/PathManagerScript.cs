/// <summary>The opponent's route search. Its node is also the parent of the arena's grid figures.</summary>
public sealed class PathManagerScript : Component
{
    /// <summary>The ball carrier and the hoop are on every route and cost nothing.</summary>
    private const int FreeElements = 2;

    /// <summary>None in a normal arena.</summary>
    public AIEnemyScript? aiEnemyScript { get; init; }

    /// <summary>One of the routes within the opponent's budget, at random; empty when there is none.</summary>
    public List<Node> FindAIPath() => FindAffordablePaths() is { Count: > 0 } routes ? Dice.Pick(routes) : [];

    /// <summary>Every route that the opponent could choose as the arena stands now.</summary>
    public List<List<Node>> FindAffordablePaths()
    {
        if (aiEnemyScript is not { net: { } hoop } opponent) return [];
        foreach (var sight in ArenaManagerScript.Of(this).Node.FindAllBelow<FieldOfView>()) sight.FindVisibleTargets();
        return GetAllPaths(opponent.leaderBotScript.Node, hoop).FindAll(route => route.Count <= opponent.moves + FreeElements);
    }

    /// <summary>Every route from start to target that meets no figure twice, depth first.</summary>
    public List<List<Node>> GetAllPaths(Node start, Node target)
    {
        List<List<Node>> routes = [];
        List<Node> route = [];
        Visit(start);
        return routes;

        void Visit(Node node)
        {
            if (route.Contains(node)) return;
            route.Add(node);
            if (node == target)
            {
                routes.Add([.. route]);
            }
            else if (node.Get<BotScript>() is { } figure)
            {
                foreach (var next in figure.neighbours.Where(IsOpen)) Visit(next);
            }

            route.RemoveAt(route.Count - 1);
        }
    }

    private static bool IsOpen(Node node) =>
        node.IsActiveInScene && node.Get<BotScript>() is null or { isPlayerBot: false, IsBenched: false };
}
