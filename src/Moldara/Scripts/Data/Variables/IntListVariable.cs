/*
 * A saved list of ints that accepts the same number repeatedly.
 */
namespace Kestrow.Moldara.Data.Variables;

public sealed class IntListVariable : ListVariable<int>;
