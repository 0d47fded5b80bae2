/*
 * Keeps each amount as its saveable string; a missing key sends the fallback through the same text
 * and back.
 */
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow;

/// <summary>Big numbers in the preferences.</summary>
internal static class StoredAmounts
{
    public static SymbolicFloat Get(string key, SymbolicFloat fallback) =>
        SymbolicFloat.Load(Preferences.GetText(key, fallback.SaveableString()));

    public static void Set(string key, SymbolicFloat amount) => Preferences.SetText(key, amount.SaveableString());
}
