/*
 * Holds whether a stage was won and adds up its arenas' stars.
 */
namespace Varnholt.Playtest.Arcade;

public sealed record StageResult(bool Won, IReadOnlyList<ArenaResult> Arenas)
{
    /// <summary>Before any doubling.</summary>
    public int Stars => Arenas.Sum(arena => arena.Stars);
}
