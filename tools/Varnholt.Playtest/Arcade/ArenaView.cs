using Varnholt.Content.Arcade;

namespace Varnholt.Playtest.Arcade;

/// <summary>What a player sees of an arena before playing it.</summary>
/// <param name="Moves">The moves on the counter: the budget, or more if some were carried over.</param>
public sealed record ArenaView(ArcadeMode Mode, MatrixData Variation, int Moves);
