/*
 * A saved list of bools, empty unless given an initial value.
 */
namespace Kestrow.Moldara.Data.Variables;

public sealed class BoolListVariable : ListVariable<bool>;
