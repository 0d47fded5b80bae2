/*
 * A saved whole number, to which int rewards can be owed.
 */
namespace Kestrow.Moldara.Data.Variables;

public sealed class IntVariable : Saveable<int>;
