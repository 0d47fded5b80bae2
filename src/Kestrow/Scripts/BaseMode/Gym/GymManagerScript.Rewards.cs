/*
 * Declares optional references for displaying agility and stamina gains, and holds no logic. Each
 * property is nullable and can be set only at construction, so a gym can be built without them.
 * Code that starts to use one has to handle null.
 */
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;

namespace Kestrow;

// The gym's share of the optional reward display; no rule reads it.
public sealed partial class GymManagerScript
{
    public SymbolicFloatVariable? _agility { get; init; }
    public SymbolicFloatVariable? _stamina { get; init; }
    public SymbolicFloatVariable? team1Agility { get; init; }
    public SymbolicFloatVariable? team1Stamina { get; init; }
    public FloatingImageResourceAnimator? _floatingAgilityImageResourceAnimator { get; init; }
    public FloatingImageResourceAnimator? _floatingStaminaImageResourceAnimator { get; init; }
    public Node? agilitySpawnPoint { get; init; }
    public Node? staminaSpawnPoint { get; init; }
    public TeamInfoManagerScript? teamInfoManagerScript { get; init; }
    public Label? staminaRewardedText { get; init; }
    public Label? agilityRewardedText { get; init; }
}
