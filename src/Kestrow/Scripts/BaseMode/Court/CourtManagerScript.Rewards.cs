/*
 * Declares what a scene may attach to show coins and XP being paid out by a court; everything may
 * be left unset, and xpFactor then keeps its value of 10.
 */
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Economy;

namespace Kestrow;

// The court's share of the optional reward display; no rule reads it.
public sealed partial class CourtManagerScript
{
    public SymbolicFloatVariable? _money { get; init; }
    public FloatingImageResourceAnimator? _floatingCoinImageResourceAnimator { get; init; }
    public FloatingImageResourceAnimator? _floatingXpImageResourceAnimator { get; init; }
    public float xpFactor { get; init; } = 10;
    public Effect? lostEffect { get; init; }
    public Node? coinsSpawnPoint { get; init; }
    public Node? xpSpawnPoint { get; init; }
    public Label? xpRewardedText { get; init; }
    public Label? coinsRewardedText { get; init; }
}
