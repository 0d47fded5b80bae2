using System.Globalization;

namespace Kestrow.Moldara.Helpers;

public static class Digits
{
    /// <summary>A whole number in plain decimal digits, without group separators.</summary>
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);
}
