/*
 * Runs one customer's visit as a single routine. IdleShopScript copies the template and calls
 * Initialize, which stores the targets before it starts CustomerRoutine. The routine walks to a
 * random shelf, the counter and the exit, shows a progress ring at the first two, and destroys the
 * node at the end.
 */
namespace Kestrow;

/// <summary>A customer, who browses a shelf, pays and leaves. Each child of its node is a look it may have.</summary>
public sealed class CustomerAI : Component
{
    private const float NearEnough = 1.2f;
    private const float AtTheCounter = 0.75f;
    private const float BrowseSeconds = 2.5f;
    private const float PaySeconds = 1.5f;
    private const float RingComesAndGoes = 0.5f;
    private const float LingerSeconds = 2;

    private IdleShopScript targetShopScript = null!;
    private IReadOnlyList<Node> shelfPositions = [];
    private Node checkoutCounter = null!;
    private Node exitPoint = null!;

    public required Box progressCanvas { get; init; }
    public required Billboard canvasConstraint { get; init; }
    public required Picture progressImage { get; init; }

    private Walker agent => Node.Require<Walker>();

    public void Initialize(IReadOnlyList<Node> shelves, Node checkout, Node exit, IdleShopScript shop)
    {
        (shelfPositions, checkoutCounter, exitPoint, targetShopScript) = (shelves, checkout, exit, shop);
        // Only switches one look on, so the template has to come with its looks switched off.
        Dice.Pick(Node.Children).IsActive = true;
        Run(CustomerRoutine());
    }

    private IEnumerator<Wait> CustomerRoutine()
    {
        canvasConstraint.FaceMainCamera();
        yield return agent.WalkTo(Dice.Pick(shelfPositions), NearEnough);
        yield return ShowRing(BrowseSeconds);
        yield return agent.WalkTo(checkoutCounter, AtTheCounter);
        yield return ShowRing(PaySeconds);
        // Runs on this customer, so the pause that follows also keeps the node alive until the
        // reward is paid.
        Run(targetShopScript.GiveRewards());
        yield return Wait.Seconds(LingerSeconds);
        yield return agent.WalkTo(exitPoint, NearEnough);
        Node.Destroy();
    }

    /// <summary>
    /// The wait covers the ring's own coming and going: browsing takes 2.5 + 0.5 = 3 seconds,
    /// paying 2.
    /// </summary>
    private Wait ShowRing(float seconds)
    {
        progressCanvas.RunRing(progressImage, seconds);
        return Wait.Seconds(seconds + RingComesAndGoes);
    }
}
