/*
 * Tells GatherableSource which pool to draw drops from, and how many.
 */
using Kestrow.Moldara.Pools;

namespace Kestrow.Moldara.Gathering;

public readonly record struct GatherableReward(ItemPool ItemPool, int Amount);
