/*
 * Checks SymbolicFloat, an amount stored as a mantissa and a symbol, where each symbol step is
 * worth a factor of 1000. One table compares the results of creation, arithmetic and loading with
 * an expected pair. The other theories cover ordering, progress between two amounts, and the
 * difference between stored and displayed text.
 */
using System.Globalization;
using Kestrow.Moldara.Data.Symbols;

namespace Varnholt.Tests.Moldara;

public class SymbolicFloatTests
{
    /// <summary>
    /// Names symbols 0 and 1 alone, so other symbols show as an exponent of three times their
    /// number: 5 gives e15 and -1 gives e-3.
    /// </summary>
    private static readonly SymbolMap Map = new() { _symbols = [new() { _value = "" }, new() { _value = "K" }] };

    /// <summary>
    /// A bare number added or subtracted counts in the left side's symbol (5K + 2 = 7K), but a bare
    /// divisor of % is a plain amount (1250 % 100 = 50). Subtraction stops at zero and keeps the
    /// symbol: 2K - 3K gives 0 at symbol 1.
    /// </summary>
    public static TheoryData<SymbolicFloat, float, int> Results => new()
    {
        { SymbolicFloat.AutoTrimNumber(Of(1500, 0)), 1.5f, 1 },
        { SymbolicFloat.AutoTrimNumber(Of(0.5, 2)), 500, 1 },
        { SymbolicFloat.AutoTrimNumber(Of(0, 3)), 0, 3 },
        { SymbolicFloat.AutoTrimNumber(Of(double.PositiveInfinity, 1)), float.PositiveInfinity, 1 },
        { SymbolicFloat.FromFloat(999999.99), 1000, 1 },
        { SymbolicFloat.FromDouble(999999.99), 1, 2 },
        { SymbolicFloat.FromDouble(0.005), 5, -1 },
        { SymbolicFloat.FromDouble(-3), 0, 0 },
        { Of(5, 1) + 2, 7, 1 },
        { Of(2, 0) + Of(5, 1), 5.002f, 1 },
        { Of(2, 1) - Of(3, 1), 0, 1 },
        { Of(1, 1) - Of(1, 0), 999, 0 },
        { Of(2, 1) - 1.5f, 500, 0 },
        { Of(2, 1) - 3, 0, 1 },
        { Of(600, 0) * 2, 1.2f, 1 },
        { Of(4, 2) / Of(2, 0), 2, 2 },
        { Of(1.25, 1) % 100, 50, 0 },
        { Of(2.5, 1) % Of(400, 0), 100, 0 },
        { Of(8, 1).Pow(1.5f), 715.542f, 1 },
        { Of(4, 1).Sqrt(), 63.246f, 0 },
        { SymbolicFloat.Load("1500,0"), 1.5f, 1 },
    };

    [Theory]
    [MemberData(nameof(Results), DisableDiscoveryEnumeration = true)]
    public void OperationsGiveMantissaAndSymbol(SymbolicFloat result, float mantissa, int symbol)
    {
        Assert.Equal(mantissa, result.Number, 0.001f);
        Assert.Equal(symbol, result.Symbol);
    }

    [Theory]
    [InlineData(3, 2, 999, 1, 1)]
    [InlineData(1500, 0, 1.5, 1, 0)]
    [InlineData(0, 1, 10, 0, -1)]
    [InlineData(0, 3, 0, 0, 0)]
    [InlineData(5, -1, 0, 0, 1)]
    public void AmountsCompareBySizeAndAnEmptiedBalanceIsZero(double a, int aSymbol, double b, int bSymbol, int order)
    {
        Assert.Equal(order, Of(a, aSymbol).CompareTo(Of(b, bSymbol)));
        Assert.Equal(-order, Of(b, bSymbol).CompareTo(Of(a, aSymbol)));
    }

    /// <summary>
    /// The ratio runs from 500 to 2500, so 1500 gives (1500 - 500) / 2000 = 0.5, and amounts
    /// outside are held to 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(1500, 0.5)]
    [InlineData(9000, 1)]
    public void ProgressIsMeasuredAcrossSymbols(double value, float ratio) =>
        Assert.Equal(ratio, SymbolicFloat.FromDouble(value).ProgressRatio(Of(500, 0), Of(2.5, 1)), 0.0001f);

    [Theory]
    [InlineData(1.5, 1, "1.5,1", "1,5K")]
    [InlineData(2.675, 0, "2.675,0", "2,68")]
    [InlineData(999.999, 1, "999.999,1", "1000K")]
    [InlineData(0.00001, 5, "1E-05,5", "0e15")]
    [InlineData(123456789, -1, "123456800,-1", "123456800e-3")]
    public void OnlyTheDisplayTextFollowsTheLanguage(double mantissa, int symbol, string stored, string shown)
    {
        var language = CultureInfo.CurrentCulture;
        var withComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        withComma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = withComma;
        var texts = (Of(mantissa, symbol).SaveableString(), Of(mantissa, symbol).ToString(Map));
        // Restored before the assertion, so that a mismatch cannot leave the comma culture set.
        CultureInfo.CurrentCulture = language;

        Assert.Equal((stored, shown), texts);
    }

    private static SymbolicFloat Of(double mantissa, int symbol) => new(symbol, mantissa);
}
