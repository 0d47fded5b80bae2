/*
 * Builds one arena of a mode and connects its parts through an ArenaManagerScript. The geometry
 * decides who plays: a Leader brings the player's controls, a Carrier brings the opponent, and
 * defend mode adds the placing of defenders. The hoops are made first, since the route lines and
 * the scripts are given them. Controls, placement and opponent all start disabled.
 */
namespace Varnholt.Content.Arcade;

/// <summary>An arena without its grid: court, hoops, ball carriers and the parts that play on it.</summary>
internal static class Arena
{
    public static ArenaManagerScript AddTo(Node parent, ArcadeMode mode, int index)
    {
        var geometry = mode.Geometry;
        // Index 2 gives "Arena 3" at x = 30. Everything below hangs from this node, so the
        // geometry's places are relative to the arena.
        var root = parent.Child($"Arena {index + 1}", Vector3.UnitX * index * SportsHall.BayWidth);
        var crowd = SportsHall.AddBay(root, mode, index);
        var playerHoop = ArenaHoop.AddTo(root, geometry.PlayerHoop, isPlayers: true);
        var enemyHoop = ArenaHoop.AddTo(root, geometry.OpponentHoop, isPlayers: false);
        // Null in normal mode, whose geometry has no Carrier; battle and defend both have one.
        var opponent = geometry.Carrier is { } carrier ? AddOpponent(root, geometry, carrier, enemyHoop, index) : null;
        var isDefend = mode == ArcadeMode.Defend;

        // IsBattle here means that there is an opponent, so it is true in defend mode as well.
        // Without an opponent there is no second side to wait for, and bothDone starts out true.
        var arena = root.Add(new ArenaManagerScript
        {
            controlsManagerScript = geometry.Leader is { } leader ? AddControls(root, geometry, leader, playerHoop) : null,
            defenderSelectionScript = isDefend ? AddPlacement(root, geometry, playerHoop) : null,
            aIEnemyScript = opponent,
            aiBotPos = opponent?.Node,
            pathManagerScript = root.Child("Path finder").Add(new PathManagerScript { aiEnemyScript = opponent }),
            cameraPos = root.Child("Camera place", SportsHall.CameraPlace),
            cameraInitPos = root.Child("Opening camera place", SportsHall.OpeningCameraPlace),
            playerNet = playerHoop.Rim,
            enemyNet = enemyHoop.Rim,
            IsBattle = opponent is not null,
            bothDone = opponent is null,
        });
        // Needs the finished manager, whose result it watches, and looks for the winning figures
        // below this same root.
        root.Add(new Celebration(arena, crowd));
        return arena;
    }

    private static ControlsManagerScript AddControls(Node root, ArenaGeometry geometry, Vector3 place, ArenaHoop hoop)
    {
        var leader = Carriers.AddLeader(root, geometry, place);
        var line = RouteLine.AddTo(root, hoop, () => IsOnHoop() ? RouteLook.OnHoop : RouteLook.Player);
        return root.Add(new ControlsManagerScript { firstPlayer = leader, line = line, IsEnabled = false });

        // The green look needs a net under the route and a player who is not done yet; once
        // playerDone is set, the band returns to the player's colour even if net is still held.
        bool IsOnHoop() => leader.controlsManagerScript is { net: not null, arenaManagerScript.playerDone: false };
    }

    private static DefenderSelectionScript AddPlacement(Node root, ArenaGeometry geometry, ArenaHoop hoop)
    {
        // Requires a Carrier. The only caller asks for placement in defend mode, whose geometry
        // sets one.
        Radar.AddTo(root, geometry.Carrier!.Value);
        return root.Add(new DefenderSelectionScript { hoop = hoop.Rim, IsEnabled = false });
    }

    private static AIEnemyScript AddOpponent(Node root, ArenaGeometry geometry, Vector3 place, ArenaHoop hoop, int seed)
    {
        var carrier = Carriers.AddOpponent(root, geometry, place, seed);
        return carrier.Node.Add(new AIEnemyScript
        {
            leaderBotScript = carrier,
            basketBall = carrier.basketBall!,
            line = RouteLine.AddTo(root, hoop, () => RouteLook.Opponent),
            ForfeitEffect = Shout.AddTo(carrier.Node, "No way through!", Vector3.UnitZ * 1.7f),
            IsEnabled = false,
        });
    }
}
