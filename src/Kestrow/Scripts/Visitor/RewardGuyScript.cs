/*
 * Drives the visitor from arrival to removal. Initialize must be called once after copying: it
 * stores the places, picks a look and a gift type, and starts Visit. Visit walks to the target
 * nearest the player, opens the trigger for waitTime seconds and passes on to Leave, which walks
 * to the exit and destroys the node. The current step is kept in behaviourRoutine, so that a paid
 * gift can cut the wait short.
 */
namespace Kestrow;

/// <summary>The visitor, who waits near the player. Each child of its node but the last is a look it may have.</summary>
public sealed partial class RewardGuyScript : Component
{
    private const float NearEnough = 1.2f;
    private const int VisitsPerStarGift = 3;

    private IReadOnlyList<Node> targetPositions = [];
    private Node exitPoint = null!;
    private Node player = null!;
    private Box rewardSpawnPoint = null!;
    private Routine? behaviourRoutine;

    public float waitTime { get; init; } = 30;
    public required Collider attachedCollider { get; init; }
    public required Box progressCanvas { get; init; }
    public required Billboard canvasConstraint { get; init; }
    public required Picture progressImage { get; init; }
    public RewardGuyManagerScript? targetParentScript { get; private set; }

    private Walker agent => Node.Require<Walker>();

    public static Node? GetClosestTargetToPlayer(IReadOnlyList<Node> Targets, Node player) =>
        Targets.MinBy(target => Vector3.Distance(target.Position, player.Position));

    public void Initialize(
        IReadOnlyList<Node> targets, Node exit, Node player, Box rewardSpawnPoint, RewardGuyManagerScript manager)
    {
        (targetPositions, exitPoint, this.player) = (targets, exit, player);
        (this.rewardSpawnPoint, targetParentScript) = (rewardSpawnPoint, manager);
        // The upper bound is exclusive, so with four children the index is 0, 1 or 2 and the last
        // child is left alone.
        Node.Children[Dice.Whole(0, Node.Children.Count - 1)].IsActive = true;
        // Draws 0, 1 or 2, so one visit in three on average offers stars.
        type = Dice.Whole(0, VisitsPerStarGift) == 1 ? AdType.Stars : AdType.Gold;
        behaviourRoutine = Run(Visit());
    }

    private IEnumerator<Wait> Visit()
    {
        canvasConstraint.FaceMainCamera();
        // Keeps the player from triggering the offer while the visitor is still walking.
        attachedCollider.IsEnabled = false;
        // With no targets the closest one is null, and the visitor stays where it is.
        yield return agent.WalkTo(GetClosestTargetToPlayer(targetPositions, player) ?? Node, NearEnough);

        attachedCollider.IsEnabled = true;
        IndicatorManager.Instance.ShowIndicator(Node, isWarning: false, isAd: true);
        progressCanvas.RunRing(progressImage, waitTime);
        yield return Wait.Seconds(waitTime);
        behaviourRoutine = Run(Leave());
    }

    private IEnumerator<Wait> Leave()
    {
        while (isInteracted) yield return Wait.Frame;
        attachedCollider.IsEnabled = false;
        progressCanvas.DropRing();
        IndicatorManager.Instance.HideIndicator(Node);
        yield return agent.WalkTo(exitPoint, NearEnough);
        Node.Destroy();
    }
}
