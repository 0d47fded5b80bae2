using System.Globalization;

namespace Kestrow.Moldara.Data.Symbols;

/// <summary>Turns amounts into the short texts that the player reads.</summary>
public sealed class SymbolMap
{
    /// <summary>Entry i is the suffix of 1000^i.</summary>
    public required Symbol[] _symbols { get; init; }

    public string GetSymbolizedValue(SymbolicFloat value)
    {
        var suffix = value.Symbol >= 0 && value.Symbol < _symbols.Length
            ? _symbols[value.Symbol].Value
            : string.Create(CultureInfo.InvariantCulture, $"e{value.Digits * value.Symbol}");
        return value.Number.ToString("0.##", CultureInfo.CurrentCulture) + suffix;
    }

    public string GetSymbolizedValue(float coefficient, int symbolIndex) =>
        coefficient.ToString("F2", CultureInfo.CurrentCulture) + _symbols[symbolIndex].Value;
}
