/*
 * A saved Vector3, all zeros unless given an initial value.
 */
namespace Kestrow.Moldara.Data.Variables;

public sealed class Vector3Variable : Saveable<Vector3>;
