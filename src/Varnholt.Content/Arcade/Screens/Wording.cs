namespace Varnholt.Content.Arcade;

/// <summary>Counts in words, for the cards and panels.</summary>
internal static class Wording
{
    public static string Count(int number, string noun) => $"{number} {noun}{(number == 1 ? "" : "s")}";

    public static string Figures(ArenaManagerScript arena, int number) =>
        Count(number, arena.defenderSelectionScript is null ? "player" : "defender");
}
