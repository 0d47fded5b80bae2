/// <summary>A figure that can be part of a passing route. The hub's court figures use only its two pass points.</summary>
public sealed partial class BotScript : Component
{
    private const float DressingDelay = 0.2f;
    private const float SightDelay = 3;

    private static readonly Colour GreenLabel = new(0.25f, 1.25f, 0.25f, 1.25f);

    /// <summary>The route drawing of the figure's own arena.</summary>
    public ControlsManagerScript? controlsManagerScript => Arena?.controlsManagerScript;

    public required MeshView skinnedMeshRenderer { get; init; }

    /// <summary>Hair styles, of which one is shown; empty for a figure that comes with its hair on.</summary>
    public IReadOnlyList<MeshView> hairs { get; init; } = [];

    public Material normalMaterial { get; init; } = Material.Plain;
    public Material enemyMaterial { get; init; } = Material.Plain;
    public Material playerMaterial { get; init; } = Material.Plain;
    public FieldOfView? fieldOfViewScript { get; init; }

    /// <summary>The next figure of its route; none for the last.</summary>
    public BotScript? nextBot { get; set; }

    /// <summary>Where the last figure of a route throws.</summary>
    public Node? hoop { get; set; }

    /// <summary>The figures and the hoop it can pass to.</summary>
    public IReadOnlyList<Node> neighbours => fieldOfViewScript?.visibleTargets ?? (IReadOnlyList<Node>)[];

    public BallScript? basketBall { get; set; }

    /// <summary>The model, which turns while the figure's own node stands still.</summary>
    public required Node character { get; init; }

    /// <summary>Pass distances are measured from here.</summary>
    public required Node ballPoint { get; init; }

    public required Node catchPoint { get; init; }
    public Picture? innerCircle { get; init; }
    public Picture? outerCircle { get; init; }
    public required Animator animator { get; init; }
    public Effect? selectEffect { get; init; }
    public Effect? highlightEffect { get; init; }
    public Effect? throwEffect { get; init; }
    public Effect? deselectEffect { get; init; }
    public Effect? showTextEffect { get; init; }
    public Effect? hideTextEffect { get; init; }
    public Label? costText { get; init; }

    /// <summary>The player's ball carrier.</summary>
    public bool isLeader { get; init; }

    /// <summary>The opponent's ball carrier.</summary>
    public bool isAIEnemy { get; init; }

    public bool isAdditive { get; set; }
    public bool isSubstractive { get; set; } = true;

    /// <summary>Claimed by the player's route, for good: taking the figure back does not free it for the opponent.</summary>
    public bool isPlayerBot { get; set; }

    public bool isEnemyBot { get; set; }
    public int cost { get; set; } = 1;

    /// <summary>Swapped for a defender, though perhaps not yet out of sight.</summary>
    public bool IsBenched { get; set; }

    /// <summary>What joining a route does to the moves left.</summary>
    public int MovesChange => isSubstractive ? -cost : isAdditive ? cost : 0;

    /// <summary>One move is the usual price and goes without saying.</summary>
    public bool HasCostLabel => isSubstractive ? cost > 1 : isAdditive;

    private ArenaManagerScript? Arena => Node.FindAbove<ArenaManagerScript>();

    /// <summary>Takes on the price of a grid cell.</summary>
    public void TakeCostOf(CharacterType type, int cellCost)
    {
        cost = cellCost;
        isAdditive = type == CharacterType.Addition;
        isSubstractive = type is CharacterType.Normal or CharacterType.Subtraction;
    }

    protected override void OnEnabled()
    {
        if (isAIEnemy) skinnedMeshRenderer.Material = enemyMaterial;
        if (isAIEnemy || isLeader) animator.Play("Dribble");
    }

    protected override void OnStart() => After(DressingDelay, Dress);

    protected override void OnPointerEntered()
    {
        if (GameFlowControllerScript.gameState != GAME_STATE.DRAGGING || Arena is not { playerDone: false }) return;
        if (controlsManagerScript is not { } controls || !controls.selectedPlayers.Contains(this)) return;
        if (controls.selectedPlayers[^1] != this) controls.RemoveBotsAfter(this);
    }

    private void Dress()
    {
        if (hairs.Count > 0)
        {
            hairs[0].Node.IsActive = false;
            Dice.Pick(hairs).Node.IsActive = true;
        }

        if (isAIEnemy) ShowLabel("Opponent");
        else if (isLeader) ShowLabel("You", GreenLabel);

        if (fieldOfViewScript is { } sight) sight.After(SightDelay, sight.FindVisibleTargets);

        if (HasCostLabel) ShowLabel(isSubstractive ? $"-{cost}" : $"+{cost}", isSubstractive ? null : GreenLabel);
    }

    private void ShowLabel(string text, Colour? colour = null)
    {
        if (costText is null) return;
        costText.Text = text;
        costText.Colour = colour ?? costText.Colour;
        showTextEffect?.Play();
    }
}
