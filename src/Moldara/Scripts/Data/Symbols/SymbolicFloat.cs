namespace Kestrow.Moldara.Data.Symbols;

/// <summary>An amount of any size: a mantissa times a power of 1000. Constructing one does not normalise it.</summary>
public partial struct SymbolicFloat(int symbol, double i) : IComparable<SymbolicFloat>
{
    private const int _digits = 3;
    private const float Step = 1000f;

    private float _number = (float)i;
    private int _symbol = symbol;

    /// <summary>The mantissa. Setting it normalises the amount.</summary>
    public float Number
    {
        readonly get => _number;
        set => this = Normalised(_symbol, value);
    }

    /// <summary>The power of 1000.</summary>
    public int Symbol
    {
        readonly get => _symbol;
        set => _symbol = value;
    }

    public readonly int Digits => _digits;

    /// <summary>Brings a positive, finite mantissa into [1, 1000), without lowering the symbol below 0.</summary>
    public static SymbolicFloat AutoTrimNumber(SymbolicFloat value)
    {
        if (value._number <= 0 || !float.IsFinite(value._number)) return value;

        for (; value._number >= Step; value._symbol++) value._number /= Step;
        for (; value._number < 1 && value._symbol > 0; value._symbol--) value._number *= Step;
        return value;
    }

    public static SymbolicFloat FromDouble(double value) => AutoTrimNumber(FromFloat(value));

    /// <summary>As <see cref="FromDouble"/>, but a mantissa that rounds up to 1000 stays so.</summary>
    public static SymbolicFloat FromFloat(double value)
    {
        if (value <= 0) return default;
        if (!double.IsFinite(value)) return new SymbolicFloat(0, value);

        var power = (int)Math.Floor(Math.Log10(value)) / _digits;
        return new SymbolicFloat(power, value / Magnitude(power));
    }

    public readonly double ToDouble() => Magnitude(_symbol) * _number;

    public readonly int CompareTo(SymbolicFloat other)
    {
        var (a, b) = (AutoTrimNumber(this), AutoTrimNumber(other));

        // An emptied balance keeps its symbol, which must not lift it above smaller prices.
        var hasZero = a._number == 0 || b._number == 0;
        if (!hasZero && a._symbol != b._symbol) return a._symbol > b._symbol ? 1 : -1;
        return a._number > b._number ? 1 : a._number < b._number ? -1 : 0;
    }

    public static bool operator <(SymbolicFloat a, SymbolicFloat b) => a.CompareTo(b) < 0;

    public static bool operator >(SymbolicFloat a, SymbolicFloat b) => a.CompareTo(b) > 0;

    public static bool operator <=(SymbolicFloat a, SymbolicFloat b) => a.CompareTo(b) <= 0;

    public static bool operator >=(SymbolicFloat a, SymbolicFloat b) => a.CompareTo(b) >= 0;

    private static SymbolicFloat Normalised(int power, float mantissa) => AutoTrimNumber(new SymbolicFloat(power, mantissa));

    private static double Magnitude(int power) => Math.Pow(10, _digits * (double)power);
}
