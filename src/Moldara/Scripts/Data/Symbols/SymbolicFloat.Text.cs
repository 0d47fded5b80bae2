using System.Globalization;

namespace Kestrow.Moldara.Data.Symbols;

public partial struct SymbolicFloat
{
    private static CultureInfo Fixed => CultureInfo.InvariantCulture;

    /// <summary>The storage text, the same in every language: "1.5,2".</summary>
    public readonly string SaveableString() => string.Create(Fixed, $"{StoredMantissa()},{_symbol}");

    public static SymbolicFloat Load(string savedData)
    {
        if (savedData.Split(',') is [var mantissaText, var symbolText]
            && float.TryParse(mantissaText, NumberStyles.Float, Fixed, out var mantissa)
            && int.TryParse(symbolText, NumberStyles.Integer, Fixed, out var power))
            return Normalised(power, mantissa);

        Log.Error("Invalid save data for SymbolicFloat: " + savedData);
        return default;
    }

    /// <summary>The display text: "1.25K".</summary>
    public readonly string ToString(SymbolMap symbolMap) => symbolMap.GetSymbolizedValue(this);

    public override readonly string ToString() => string.Create(Fixed, $"{_number} * 10^{_digits * _symbol}");

    // Both forms keep seven significant digits; only tiny mantissas take an exponent.
    private readonly string StoredMantissa() => _number.ToString(MathF.Abs(_number) < 1e6f ? "G7" : "0.#", Fixed);
}
