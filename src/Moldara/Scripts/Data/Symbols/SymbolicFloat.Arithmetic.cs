/*
 * Calculates with amounts held as a mantissa times a power of 1000. Sums, differences and
 * remainders of two amounts trim both operands first; ratios go through HowBig, and powers and
 * roots through Raised. Results that are amounts are trimmed again on the way out, so callers need
 * not normalise them. Operands are copies and stay unchanged.
 */
namespace Kestrow.Moldara.Data.Symbols;

public partial struct SymbolicFloat
{
    public static SymbolicFloat operator +(SymbolicFloat a, SymbolicFloat b)
    {
        (a, b) = (AutoTrimNumber(a), AutoTrimNumber(b));
        var (high, low) = a._symbol >= b._symbol ? (a, b) : (b, a);
        // The smaller operand is scaled to the larger symbol: 1.5K + 500 gives 1.5 + 500/1000 = 2
        // at symbol 1.
        return Normalised(high._symbol, high._number + low._number / MathF.Pow(10, _digits * (high._symbol - low._symbol)));
    }

    /// <summary>Adds to the mantissa: <paramref name="f"/> counts in units of the amount's own symbol.</summary>
    public static SymbolicFloat operator +(SymbolicFloat a, float f) => Normalised(a._symbol, a._number + f);

    /// <summary>Stops at zero.</summary>
    public static SymbolicFloat operator -(SymbolicFloat a, SymbolicFloat b)
    {
        (a, b) = (AutoTrimNumber(a), AutoTrimNumber(b));
        var power = Math.Max(a._symbol, b._symbol);
        // Both mantissas are expressed in the larger symbol, in double: 2K - 500 gives 2 - 0.5 =
        // 1.5. A result of zero keeps that symbol.
        var rest = Magnitude(a._symbol - power) * a._number - Magnitude(b._symbol - power) * b._number;
        return Normalised(power, (float)Math.Max(0, rest));
    }

    /// <summary>
    /// Takes from the mantissa, stopping at zero: <paramref name="f"/> counts in units of the amount's own symbol.
    /// </summary>
    public static SymbolicFloat operator -(SymbolicFloat a, float f) => Normalised(a._symbol, MathF.Max(0, a._number - f));

    public static SymbolicFloat operator *(SymbolicFloat a, float f) => Normalised(a._symbol, a._number * f);

    public static SymbolicFloat operator /(SymbolicFloat a, float f) => Normalised(a._symbol, a._number / f);

    /// <summary>
    /// The plain ratio becomes an amount at symbol 0 and is trimmed from there; an infinite one
    /// stays as it is.
    /// </summary>
    public static SymbolicFloat operator /(SymbolicFloat a, SymbolicFloat b) => Normalised(0, a.HowBig(b));

    public static SymbolicFloat operator %(SymbolicFloat a, int n) => Normalised(0, (float)(AutoTrimNumber(a).ToDouble() % n));

    public static SymbolicFloat operator %(SymbolicFloat a, SymbolicFloat b)
    {
        (a, b) = (AutoTrimNumber(a), AutoTrimNumber(b));
        // Equal symbols cancel out, so the mantissas suffice: 5K % 3K is 2K. Otherwise both are
        // expanded to doubles.
        return a._symbol == b._symbol ? Normalised(a._symbol, a._number % b._number) : FromDouble(a.ToDouble() % b.ToDouble());
    }

    /// <summary>The ratio of this amount to <paramref name="b"/>.</summary>
    public readonly float HowBig(SymbolicFloat b)
    {
        // 3K against 500 gives 3/500 * 1000 = 6.
        if (b._number != 0) return _number / b._number * MathF.Pow(10, _digits * (_symbol - b._symbol));

        Log.Error("Cannot divide by zero in HowBig()");
        return float.PositiveInfinity;
    }

    public readonly SymbolicFloat Pow(float power)
    {
        var value = AutoTrimNumber(this);
        return Raised(MathF.Pow(value._number, power), value._symbol, power);
    }

    public readonly SymbolicFloat Sqrt()
    {
        var value = AutoTrimNumber(this);
        return Raised(MathF.Sqrt(value._number), value._symbol, 0.5f);
    }

    /// <summary>Where this amount lies between two others, from 0 to 1.</summary>
    public readonly float ProgressRatio(SymbolicFloat min, SymbolicFloat max)
    {
        // Testing both ends first keeps equal bounds from reaching the division.
        if (this <= min) return 0;
        return this >= max ? 1 : (this - min).HowBig(max - min);
    }

    /// <summary>
    /// A symbol must be whole, so the fractional part of the new exponent moves into the mantissa.
    /// The root of 1000 has exponent 1.5: whole is 0 and the mantissa becomes 31.6.
    /// </summary>
    private static SymbolicFloat Raised(float raisedMantissa, int baseSymbol, float power)
    {
        var exponent = _digits * baseSymbol * power;
        var whole = (int)MathF.Floor(exponent / _digits);
        return Normalised(whole, raisedMantissa * MathF.Pow(10, exponent - _digits * whole));
    }
}
