/*
 * Pools AnimatedResourceEntity copies with ObjectPool's behaviour unchanged.
 */
using Kestrow.Moldara.Economy;

namespace Kestrow.Moldara.Pools;

public sealed class AnimatedResourceEntityPool : ObjectPool<AnimatedResourceEntity>;
