/*
 * Checks the small calculations behind the hub's labels, rewards and waiting times: shortened
 * numbers, spelt-out durations, the splitting of a reward, and the time left since the last save.
 * Only the last of these needs a running host, because it reads the preferences.
 */
using System.Globalization;
using Kestrow;
using Kestrow.Moldara.Data.Symbols;

namespace Varnholt.Tests.Kestrow;

public sealed class HubArithmeticTests
{
    /// <summary>
    /// Negative numbers are not shortened. 1550 is 1.55K and rounds up to 1.6K, while 999999 rounds
    /// to 1000K without moving on to the next unit.
    /// </summary>
    [Theory]
    [InlineData("-5000", "-5000")]
    [InlineData("999", "999")]
    [InlineData("1000", "1K")]
    [InlineData("1550", "1.6K")]
    [InlineData("999999", "1000K")]
    [InlineData("1e18", "1Quint")]
    [InlineData("2e28", "20Oct")]
    public void NumbersAreShortened(string number, string expected) => Assert.Equal(
        Local(expected), NumberFormatter.FormatNumber(decimal.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture)));

    [Theory]
    [InlineData(59.5f, "59.5s")]
    [InlineData(60, "1m 0s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(90061, "1h 1m 1s")]
    public void DurationsAreSpeltOut(float seconds, string expected) =>
        Assert.Equal(Local(expected), NumberFormatter.FormatTime(seconds));

    /// <summary>
    /// Each split leaves whole pieces: 100 in 20 gives 5, and 300 in 12 gives 25. 37 has no divisor
    /// from 10 to 30 and stays whole.
    /// </summary>
    [Theory]
    [InlineData(100, 20)]
    [InlineData(300, 12)]
    [InlineData(37, 1)]
    [InlineData(12.5, 1)]
    [InlineData(10, 1)]
    [InlineData(0, 11)]
    [InlineData(31000, 20)]
    public void RewardsSplitIntoEqualPieces(double amount, int pieces) =>
        Assert.Equal(pieces, FindDivisors.FindIterator(SymbolicFloat.FromDouble(amount), 10, 30));

    /// <summary>
    /// The host's clock stands at noon: saved ten seconds earlier, 20 of 30 remain; forty seconds
    /// earlier, -10. A missing time leaves 0 yet does not count as passed.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false)]
    [InlineData("yesterday", 30, false)]
    [InlineData("01/01/2026 11:59:50", 20, false)]
    [InlineData("01/01/2026 11:59:20", -10, true)]
    [InlineData("01/01/2026 12:01:00", 90, false)]
    public void BeforeAHubWasEverLeftTimeRunsFromTheLastSave(string? saved, float remainingOfThirty, bool hasPassed)
    {
        using var host = HeadlessHost.WithScene();
        if (saved is not null) Preferences.SetText("LastSavedTime", saved);

        Assert.Equal(remainingOfThirty, TimeCalculatorScript.GetRemainingTime(30), tolerance: 0.1f);
        Assert.Equal(hasPassed, TimeCalculatorScript.HasRequiredTimePassed(30));
    }

    private static string Local(string text) =>
        text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator, StringComparison.Ordinal);
}
