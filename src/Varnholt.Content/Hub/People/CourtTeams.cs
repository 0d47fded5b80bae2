/*
 * Builds a court's ball and its two hidden teams, and brings the teams out when the building
 * opens. AddTeam makes a wrapper and a figure for each waiting place, and AddScripts gives the
 * figure its two bot scripts. The ball must exist first, since each bot is handed it. LineUp puts
 * figures on their waiting points, which also decides when their Onlooker may turn them.
 */
using Kestrow;
using Varnholt.Content.Hub.Buildings;
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.People;

/// <summary>The two teams of a court and their ball. Each team holds three wrappers, and each wrapper its figure first.</summary>
internal sealed class CourtTeams
{
    // The court shows the ball at 0.6 of its size.
    private const float BallRadius = 0.3f;
    /// <summary>
    /// Degrees clockwise from north, so 130 looks east and somewhat south, and -130 west and
    /// somewhat south.
    /// </summary>
    private const float SidelineHeading = 130;

    private readonly Node _site;

    public CourtTeams(Building building)
    {
        _site = building.Root;
        var place = _site.Child("Team place", CourtPlan.TeamPlace);
        Ball = place.Attach(Models.Ball.Create(BallRadius));
        Ball.LocalPosition = -Vector3.UnitY;
        Ball.Add(new BallCollider(BallRadius) { IsTrigger = true });
        Ball.Add(new Body { IsKinematic = true });
        Ball.Add(new BallScript());

        Home = AddTeam(place, CourtPlan.Team1Waiting, seed: 0, isHome: true);
        // The seed shifts the looks by the length of the building's id: an id of five letters
        // gives looks 5, 6 and 7. Home always starts from 0.
        Away = AddTeam(_site, CourtPlan.Team2Waiting, seed: building.Plan.Id.Length, isHome: false);
        LineUp(Away);
        building.Opened += () =>
        {
            // Checked before the teams are switched on. A home team that was brought out earlier
            // is already active and keeps its place instead of jumping back.
            if (!Home.IsActive) LineUp(Home);
            Home.IsActive = Away.IsActive = true;
        };
    }

    /// <summary>Inactive until the court opens, unless something brings it out earlier.</summary>
    public Node Home { get; }

    public Node Away { get; }
    public Node Ball { get; }

    private static bool IsAt(Figure figure, Node point) => Vector3.Distance(figure.Root.Position, point.Position) < 0.01f;

    private static void LineUp(Node team)
    {
        // Copies world positions, because the waiting points hang under the site while the figures
        // hang under their wrappers.
        foreach (var figure in team.FindAllBelow<IdleCourtBotScript>()) figure.Node.Position = figure.waitingPoint.Position;
    }

    private Node AddTeam(Node parent, Vector3[] waitingPlaces, int seed, bool isHome)
    {
        var team = parent.Child(isHome ? "Team" : "Opponents").Hidden();
        foreach (var (index, waitingPoint) in _site.AddSpots(waitingPlaces).Index())
        {
            var figure = new Figure(isHome ? Look.TeamMate(seed + index) : Look.Opponent(seed + index));
            team.Child("Member").Attach(figure.Root);
            AddScripts(figure, waitingPoint, isHome);
            // The sign is the opposite of the point's side: at x = -3 the heading is 130, at x = 3
            // it is -130, so both face inward.
            var towardTheMiddle = MathF.CopySign(SidelineHeading, -waitingPoint.LocalPosition.X);
            // Turns the figure only while it stands within 0.01 of its waiting point, and so
            // leaves it alone once a script moves it away.
            figure.Root.Add(new Onlooker(towardTheMiddle, () => IsAt(figure, waitingPoint)));
        }
        return team;
    }

    private void AddScripts(Figure figure, Node waitingPoint, bool isHome)
    {
        figure.Root.Add(new BotScript
        {
            skinnedMeshRenderer = figure.Body,
            character = figure.Root,
            ballPoint = figure.BasketballPoint,
            catchPoint = figure.CatchPoint,
            animator = figure.Animator,
        });
        figure.Root.Add(new IdleCourtBotScript
        {
            skinnedMeshRenderer = figure.Body,
            playerMaterial = Kits.Player,
            enemyMaterial = Kits.Opponent,
            isPlayerBot = isHome,
            isEnemyBot = !isHome,
            basketBall = Ball,
            character = figure.Root,
            ballPoint = figure.BasketballPoint,
            throwPoint = figure.CatchPoint,
            waitingPoint = waitingPoint,
            animator = figure.Animator,
            movementAvatar = figure.Rig,
            _moveName = FigureStates.MoveParameter,
        });
    }
}
