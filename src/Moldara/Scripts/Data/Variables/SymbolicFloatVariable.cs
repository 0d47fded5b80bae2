/*
 * A saved amount of any size, to which SymbolicFloat rewards can be owed.
 */
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow.Moldara.Data.Variables;

public sealed class SymbolicFloatVariable : Saveable<SymbolicFloat>;
