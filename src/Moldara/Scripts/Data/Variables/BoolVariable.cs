/*
 * A saved flag, false until an initial value or assignment changes it.
 */
namespace Kestrow.Moldara.Data.Variables;

public sealed class BoolVariable : Saveable<bool>;
