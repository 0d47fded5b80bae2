using Kestrow.Moldara;

/// <summary>The root of one arena: its parts, its move budget, and who is done and who has won.</summary>
public sealed class ArenaManagerScript : Component
{
    /// <summary>The size to which the mechanics tutorial grows the route hint.</summary>
    public const float RouteHintScale = 1.25f;

    private const float CountingGap = 0.25f;
    private const float ForfeitSeconds = 1.5f;
    private const int RouteHintChild = 1;
    private const float RouteHintSeconds = 0.5f;

    /// <summary>None in a defend arena.</summary>
    public ControlsManagerScript? controlsManagerScript { get; init; }

    /// <summary>Only in a defend arena.</summary>
    public DefenderSelectionScript? defenderSelectionScript { get; init; }

    public MovesManagerScript movesManagerScript => Stage.movesManagerScript;
    public AIEnemyScript? aIEnemyScript { get; init; }
    public required PathManagerScript pathManagerScript { get; init; }

    /// <summary>Where the camera stands while the arena is played.</summary>
    public required Node cameraPos { get; init; }

    /// <summary>Where the camera stands when the scene opens on this arena.</summary>
    public required Node cameraInitPos { get; init; }

    public Node? aiBotPos { get; init; }
    public required Node playerNet { get; init; }
    public required Node enemyNet { get; init; }

    /// <summary>There is an opponent to wait for. An arena without one begins with <see cref="bothDone"/> set.</summary>
    public bool IsBattle { get; init; }

    public bool bothDone { get; set; }
    public bool playerDone { get; set; }
    public bool aiDone { get; set; }
    public bool playerWon { get; private set; }
    public bool aiWon { get; private set; }
    public int moves { get; set; }

    /// <summary>Three stars at or below this many figures.</summary>
    public int minMoves { get; set; }

    /// <summary>The mechanics tutorial, in the one stage that has it.</summary>
    public TutorialScript? tutorialScript { get; private set; }

    /// <summary>The grid that was laid out here.</summary>
    public MatrixData? Variation { get; set; }

    /// <summary>The stage runner that the arena stands under.</summary>
    public StageManagerScript Stage => field ??= Above<StageManagerScript>(this);

    /// <summary>Whichever takes the player's touches here: the route drawing or the defender placement.</summary>
    public Component? Input => (Component?)controlsManagerScript ?? defenderSelectionScript;

    /// <summary>The team-mates on the route, or the defenders standing.</summary>
    public int FiguresUsed => controlsManagerScript?.selectedPlayers.Count - 1 ?? defenderSelectionScript?.DefendersStanding ?? 0;

    /// <summary>The arena that a component is part of.</summary>
    public static ArenaManagerScript Of(Component part) => Above<ArenaManagerScript>(part);

    /// <summary>Counts the shared moves up to this arena's budget. Moves left over beyond it stay.</summary>
    public IEnumerator<Wait> AnimatedMoves()
    {
        for (var diff = moves - movesManagerScript.moves; diff > 0; diff--)
        {
            movesManagerScript.moves++;
            SoundSetting.Play(movesManagerScript.whiteEffect);
            yield return Wait.Seconds(CountingGap);
        }
    }

    /// <summary>The first score decides the arena; a later ball changes nothing.</summary>
    public void Score(bool byPlayer, Node? hoop)
    {
        if (playerWon || aiWon) return;
        (playerWon, aiWon) = (byPlayer, !byPlayer);
        Stage.moveFasterSystem.showText = false;
        Stage.arenaDone = true;
        hoop?.FindBelow<Particles>()?.Play();
    }

    /// <summary>The opponent has no route: a battle's chain runs alone, and a defence has won.</summary>
    public void AcceptForfeit()
    {
        aiDone = true;
        if (controlsManagerScript is null) After(ForfeitSeconds, () => Score(byPlayer: true, hoop: null));
    }

    protected override void OnStart()
    {
        if (IsBattle && aIEnemyScript is { } opponent) (opponent.moves, opponent.net) = (moves, enemyNet);
        if (Stage.isNormalMode && StageCounter.Normal.Value == 1) tutorialScript = Stage.tutorialScript;
    }

    protected override void OnUpdate()
    {
        if (IsBattle && playerDone && aiDone) bothDone = true;
        if (tutorialScript is { ShowsDragHint: true }
            && pathManagerScript.Node.Children[RouteHintChild] is { IsActive: false } hint)
        {
            hint.IsActive = true;
            hint.ScaleTo(RouteHintScale, RouteHintSeconds).Eased(Ease.OutBack);
        }
    }

    private static T Above<T>(Component part) where T : Component =>
        part.Node.FindAbove<T>() ?? throw new InvalidOperationException($"{part.Node} stands under no {typeof(T).Name}.");
}
