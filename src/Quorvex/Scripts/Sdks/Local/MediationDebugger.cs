/*
 * Fills a tester's panel with the country, the consent region and one text per advertisement
 * format, then makes it visible. The texts are a snapshot taken in Show: later loads or
 * impressions appear only when it is called again.
 */
namespace Brumvale.Quorvex;

/// <summary>Shows a tester the state of every advertisement format.</summary>
public sealed class MediationDebugger : Component
{
    private const string Unknown = "–";

    public required Label Country { get; init; }

    /// <summary>For the banner, the interstitial and the rewarded advertisement, in that order.</summary>
    public required IReadOnlyList<Label> Formats { get; init; }

    public required Button CloseButton { get; init; }

    internal void Show(MediationConfiguration configuration, IReadOnlyList<LocalAdUnit> units)
    {
        I18nManager i18n = BVManager.instance.i18nManager;
        // With no country code under GDPR the label reads "– · GDPR".
        var country = configuration.CountryCode == "" ? Unknown : configuration.CountryCode;
        Country.Text = country + (configuration.ConsentGeography == ConsentGeography.Gdpr ? " · GDPR" : "");
        // Zip pairs by position and stops at the shorter list, so a surplus label keeps its old
        // text.
        foreach ((Label label, LocalAdUnit unit) in Formats.Zip(units))
        {
            var state = i18n.GetString(unit.IsLoaded ? "Loaded" : "Not loaded");
            // The id is null until the format is first loaded or created.
            label.Text = $"{unit.AdUnitId ?? Unknown}\n{state} · {i18n.GetString("Shown")} {unit.Impressions}";
        }

        Node.IsActive = true;
    }

    protected override void OnWake() => CloseButton.Clicked += () => Node.IsActive = false;
}
