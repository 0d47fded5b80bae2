/*
 * Pools Label copies with ObjectPool's behaviour unchanged.
 */
namespace Kestrow.Moldara.Pools;

public sealed class TextPool : ObjectPool<Label>;
