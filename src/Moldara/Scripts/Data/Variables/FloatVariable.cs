/*
 * A saved float, 0 in a new game unless _initialValue differs.
 */
namespace Kestrow.Moldara.Data.Variables;

public sealed class FloatVariable : Saveable<float>;
