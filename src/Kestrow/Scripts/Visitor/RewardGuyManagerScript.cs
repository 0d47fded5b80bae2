/*
 * Runs one endless routine that waits spawnDelay seconds, copies the visitor prefab at a random
 * spawn point and hands the copy its places through Initialize, after which the visitor runs
 * itself. The wait comes first, so nobody appears at the start, and the loop does not wait for an
 * earlier visitor to leave.
 */
namespace Kestrow;

/// <summary>Sends a visitor with a gift into the base every few minutes.</summary>
public sealed class RewardGuyManagerScript : Component
{
    public required Template<RewardGuyScript> rewardGuyPrefab { get; init; }
    public required IReadOnlyList<Node> spawnPoints { get; init; }
    public required IReadOnlyList<Node> targetPositions { get; init; }
    public required Node exitPoint { get; init; }
    public required Node player { get; init; }
    public required Box rewardSpawnPoint { get; init; }
    public float spawnDelay { get; init; } = 180;
    public Routine? spawnerRoutine { get; private set; }

    protected override void OnStart() => spawnerRoutine = Run(SpawnRewardGuys());

    private IEnumerator<Wait> SpawnRewardGuys()
    {
        while (true)
        {
            yield return Wait.Seconds(spawnDelay);
            var visitor = rewardGuyPrefab.Copy(Dice.Pick(spawnPoints).Position);
            visitor.Initialize(targetPositions, exitPoint, player, rewardSpawnPoint, this);
        }
    }
}
