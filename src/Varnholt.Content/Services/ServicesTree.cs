/*
 * Builds the tree of nodes that holds the services and returns the manager at its root. Build
 * gives the services child nodes in turn, and the helpers below it wire up those that need several
 * objects. AddAdvertisements hands back its mediation because attribution is built on it, so that
 * call has to come first. Whereabouts picks the consent rules from the device's country.
 */
using Brumvale.Quorvex;
using Varnholt.Content.Interface;

namespace Varnholt.Content.Services;

/// <summary>The services' objects. They wake in the order in which they are added, each after those that it uses.</summary>
internal static class ServicesTree
{
    private static readonly string[] GdprCountries =
    [
        "AT", "BE", "BG", "CH", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR", "HU",
        "IE", "IS", "IT", "LI", "LT", "LU", "LV", "MT", "NL", "NO", "PL", "PT", "RO", "SE", "SI", "SK",
    ];

    public static BVManager Build()
    {
        var tree = new Node("BVManager");
        var root = tree.Add(new BVManager { bvConfig = BVConfig.Create() });
        tree.Add(new BVManagerEditor());
        tree.Child("Data").Add(new BVDataManager());
        tree.Child("Samples").Add(new ABTestingManager());
        tree.Child("Requests").Add(new RequestManager());
        tree.Child("Analytics").Add(new AnalyticsManager());
        tree.Child("Connection").Add(new NoInternetManager());
        tree.Child("Social").Add(new SocialSdkManager { Sdk = new LocalSocial() });
        AddLanguage(tree.Child("Language"));
        var mediation = AddAdvertisements(tree.Child("Advertisements"));
        AddAttribution(tree.Child("Attribution"), mediation);
        AddCrossPromotion(tree);
        tree.AddSettingsScreen();
        tree.AddConsentScreen();
        return root;
    }

    /// <summary>
    /// The inner Add runs while the outer one's argument is being made, so the resources manager is
    /// on the node before the I18nManager that uses it.
    /// </summary>
    private static void AddLanguage(Node node) =>
        node.Add(new I18nManager { i18NResourcesManager = node.Add(new I18nResourcesManager()) });

    private static LocalMediation AddAdvertisements(Node node)
    {
        var bottom = node.AddOverlay("Banner", ServiceOrder.Banner);
        var backdrop = bottom.AddBannerBackdrop();
        // The initialiser makes the strip, screens and prompts first, so they join the tree before
        // the mediation that is given them.
        var mediation = node.Add(new LocalMediation
        {
            Configuration = Whereabouts(),
            Strip = bottom.AddBannerStrip(),
            FullScreen = node.AddAdvertScreen(),
            Consent = node.AddConsentPrompt(),
            Debugger = node.AddMediationDebugger(),
        });
        node.Add(new AdsManager { Sdk = mediation, iBanner = backdrop, iInterstitial = node.AddInterstitialCover() });
        return mediation;
    }

    // Without a privacy page to open, everyone gets the consent prompt, so that the privacy button always leads somewhere.
    private static MediationConfiguration Whereabouts()
    {
        var country = Application.Device.Country;
        // DE is in the list and gets Gdpr at once; US is not, so the privacy address decides. The
        // match is exact, so a code counts only in capitals.
        var asksConsent = GdprCountries.Contains(country) || AdsManager.DATA_PRIVACY_URL == "";
        return new MediationConfiguration(country, asksConsent ? ConsentGeography.Gdpr : ConsentGeography.Other);
    }

    private static void AddAttribution(Node node, IMediationSdk mediation)
    {
        // The SDK's manager gets a hidden node of its own, and is added there before the
        // MmpManager that refers to it.
        var sdk = node.Child("Attribution SDK").Hidden();
        node.Add(new MmpManager
        {
            attributionSdkManager = sdk.Add(new AttributionSdkManager { Sdk = new LocalAttribution(mediation) }),
        });
    }

    private static void AddCrossPromotion(Node tree)
    {
        var box = tree.Attach(new Box("Cross-promotion"));
        box.Add(new Ads { box = box });
    }
}
