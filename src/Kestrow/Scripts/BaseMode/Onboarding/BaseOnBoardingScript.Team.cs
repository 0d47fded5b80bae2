/*
 * Moves the three members of team1 between the street, the walk and the court. GatherTeam lines
 * them up under teamPoint, ReleaseTeam detaches them and gives each a Walker, and SendTeam sets
 * their destinations. WalkTeamOn then lets them cheer and sends them to the court, where
 * DestroyAgents turns them back into children of team1. The agent fields are null until
 * ReleaseTeam has run, so it must come before the others that use them.
 */
namespace Kestrow;

// The first court's team waits in the street, follows the avatar to the pad and walks onto its new court.
public sealed partial class BaseOnBoardingScript
{
    /// <summary>How long the team admires the new court before it walks on.</summary>
    public const float CheerSeconds = 4;

    private const float QueueStart = 2;
    /// <summary>
    /// Neighbours in the queue stand this far apart along X: the three places are 0, 0.75 and 1.5
    /// from the first.
    /// </summary>
    private const float QueueGap = 0.75f;
    private const float ArrivalDistance = 0.25f;
    private const int CheeringBubble = 3;

    private static readonly Vector3 WaitingPlace = new(0, 0, 4);
    private static readonly Vector3 BehindLeft = new(-0.6f, 0, 0.75f);
    private static readonly Vector3 BehindRight = new(0.6f, 0, 0.75f);
    private static readonly Vector3 PlaceOnCourt = new(0.5f, 0, 0);

    private Walker agent1 = null!;
    private Walker agent2 = null!;
    private Walker agent3 = null!;

    public required Node teamPoint { get; init; }

    /// <summary>Three members, the first child of each being a court figure.</summary>
    public required Node team1 { get; init; }

    public required Node team1Parent { get; init; }
    public required WorldDialoguesCanvasScript worldDialoguesCanvasScript { get; init; }

    /// <summary>
    /// Builds a new array on each read, so it holds whatever walkers ReleaseTeam stored last.
    /// </summary>
    private Walker[] Agents => [agent1, agent2, agent3];

    public IEnumerator<Wait> DestroyAgents()
    {
        // The distance is only looked at once there is a path to measure it along. Agent1 alone
        // decides the moment; the other two are taken over wherever they are by then.
        yield return Wait.Until(() => agent1.HasPath);
        yield return Wait.Until(() => agent1.RemainingDistance <= ArrivalDistance);
        foreach (var agent in Agents)
        {
            var (member, figure) = (agent.Node, FigureOf(agent.Node));
            // Read before the member is moved, because the figure is its child and is carried
            // along.
            var standsAt = figure.Node.Position;
            figure.SetupForMatch();
            member.SetParent(team1);
            agent.Remove();
            member.LocalPosition = Vector3.Zero;
            member.TurnLocallyTo(Vector3.Zero, MoveSeconds);

            // The court moves the figures, not the members: each walks on from where it stands.
            figure.Node.Position = standsAt;
        }
    }

    private static IdleCourtBotScript FigureOf(Node member) => member.Children[0].Require<IdleCourtBotScript>();

    private static Walker AddAgent(Node member) => member.Add(new Walker { TurnSpeed = 500, Speed = 6, Acceleration = 20 });

    /// <summary>
    /// The first member keeps its own place in front, while the other two are set 0.6 to either
    /// side and 0.75 along Z.
    /// </summary>
    private void GatherTeam()
    {
        team1.IsActive = true;
        team1.SetParent(teamPoint, keepWorld: false);
        team1.LocalPosition = WaitingPlace;
        team1.Rotation = Quaternion.Identity;
        team1.Children[1].LocalPosition = BehindLeft;
        team1.Children[2].LocalPosition = BehindRight;
    }

    /// <summary>
    /// Walkers are added to all three before the first is detached, since detaching shifts the
    /// indexes of team1.Children. The emptied team1 then goes to the court ahead of its members.
    /// </summary>
    private void ReleaseTeam()
    {
        (agent1, agent2, agent3) = (AddAgent(team1.Children[0]), AddAgent(team1.Children[1]), AddAgent(team1.Children[2]));
        foreach (var agent in Agents)
        {
            agent.Node.SetParent(null);
            FigureOf(agent.Node).SetupForMovement();
        }

        team1.SetParent(team1Parent, keepWorld: false);
        team1.SetSiblingIndex(0);
        team1.LocalPosition = PlaceOnCourt;
        (team1.LocalRotation, team1.LocalScale) = (Quaternion.Identity, Vector3.One);
    }

    private void SendTeam(Vector3 firstPlace)
    {
        foreach (var (place, agent) in Agents.Index()) agent.Destination = firstPlace + (Vector3.UnitX * QueueGap * place);
    }

    /// <summary>
    /// Initialize never resumes at this step: it resets the status to 0 or moves a stored 12 on to
    /// CourtExplained.
    /// </summary>
    private IEnumerable<Wait> WalkTeamOn()
    {
        var canvas = worldDialoguesCanvasScript.rectTransform;
        canvas.Position = agent1.Node.Position.AtHeight(canvas.Position.Y);
        Speak(CheeringBubble);
        yield return Wait.Seconds(CheerSeconds);
        PlayEffect(worldDialoguesCanvasScript.disappearEffect);
        team1.SetParent(team1Parent);
        SendTeam(team1Parent.Position);
        // Started on its own and not awaited, so the step ends here and RunStep can open the next
        // dialogue while the team is still walking.
        Run(DestroyAgents());
    }

    private void Speak(int bubble)
    {
        PlayEffect(worldDialoguesCanvasScript.appearEffect);
        PlayEffect(worldDialoguesCanvasScript.teamDialogues[bubble]);
    }
}
