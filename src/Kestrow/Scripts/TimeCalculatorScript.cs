using System.Globalization;
using Kestrow.Moldara.Data;

namespace Kestrow;

/// <summary>
/// Measures the time since the hub was last left. The time of the last save serves only until there is such a moment: every
/// scene load saves, so by itself it would never show any time away.
/// </summary>
public static class TimeCalculatorScript
{
    public const string HubLeftTimeKey = "HubLeftTime";

    private static string? _leftTimeAtLoad;

    static TimeCalculatorScript() => RunState.OnNewRun(() => _leftTimeAtLoad = null);

    private static string? Reference => _leftTimeAtLoad ?? Stored(AutomaticSaveLoad.LastSavedTimeKey);

    /// <summary>Nothing when no time can be read; negative when the clock was set back.</summary>
    public static TimeSpan GetTimeAway() =>
        DateTime.TryParseExact(
            Reference, AutomaticSaveLoad.TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var then)
            ? Clock.UtcNow - then
            : TimeSpan.Zero;

    public static float GetRemainingTime(float requiredTime) =>
        Reference is null ? 0 : requiredTime - (float)GetTimeAway().TotalSeconds;

    public static bool HasRequiredTimePassed(float requiredTime) =>
        Reference is not null && GetTimeAway().TotalSeconds >= requiredTime;

    internal static void NoteHubLoaded() => _leftTimeAtLoad = Stored(HubLeftTimeKey);

    internal static void NoteHubLeft()
    {
        Preferences.SetText(HubLeftTimeKey, Clock.UtcNow.ToString(AutomaticSaveLoad.TimeFormat, CultureInfo.InvariantCulture));
        Preferences.Flush();
    }

    private static string? Stored(string key) => Preferences.Has(key) ? Preferences.GetText(key) : null;
}
