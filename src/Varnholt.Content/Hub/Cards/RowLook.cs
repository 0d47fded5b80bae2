/*
 * Gives each type of building the captions, icons, stats and units of its two rows, which StatRow
 * copies into the upgrade scripts it makes.
 */
namespace Varnholt.Content.Hub.Cards;

/// <summary>What a stat row is about.</summary>
/// <param name="Key">Its name in the preferences, which must never change.</param>
internal sealed record RowLook(string Key, string Caption, Sprite Icon, CurrencyType Stat, string Unit = "")
{
    /// <summary>
    /// The order within a pair matters: StatRow joins First to the plan's FirstRow and the first
    /// stat growth, so swapping two looks would give each the other's numbers. Any type without an
    /// arm of its own gets Coverage and Fame.
    /// </summary>
    public static (RowLook First, RowLook Second) Of(Building_Type type) => type switch
    {
        Building_Type.Court => (
            new("Earnings", "Coins per match", Sprites.Coin, CurrencyType.Gold),
            new("Experience", "Xp per match", Sprites.Xp, CurrencyType.Xp)),
        Building_Type.Gym => (
            new("Agility", "Agility per training", Sprites.Agility, CurrencyType.Agility),
            new("Stamina", "Stamina per training", Sprites.Stamina, CurrencyType.Stamina)),
        Building_Type.Shop => (
            new("Price", "Price per item", Sprites.Bag, CurrencyType.Gold),
            new("Customers", "Customers", Sprites.Person, CurrencyType.Integer, "/min")),
        _ => (
            new("Coverage", "Coverage", Sprites.Microphone, CurrencyType.Xp),
            new("Fame", "Fame", Sprites.Trophy, CurrencyType.Xp)),
    };
}
