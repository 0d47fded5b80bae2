using Brumvale.Quorvex;

namespace Varnholt.Content.Services;

/// <summary>The services' settings and resources as this game ships them.</summary>
public static class PublisherServices
{
    private const string ResourceFolder = "Services/Resources/";

    /// <summary>No address is set, so nothing leaves the machine unless the settings file names one.</summary>
    public static ServiceSettings Defaults => new()
    {
        Name = Application.Name,
        gameBvId = "varnholt",
        API_KEY = "LOCALATTRIBUTION0000000000000000",
        SocialSdkAppId = "local",
        AndroidBanner = "house-banner",
        AndroidInterstitial = "house-interstitial",
        AndroidRewarded = "house-rewarded",
    };

    /// <summary>The start-up hook: call it before the first scene.</summary>
    public static void Start()
    {
        OfferResources();
        BVBootstrapper.ExecuteBVManager();
    }

    public static void OfferResources()
    {
        var settings = Defaults.WithFile();
        settings.Publish();
        Resources.Offer(BVConfig.ResourcePath, () => settings);
        Resources.Offer(BVBootstrapper.TemplatePath, () => new Template<BVManager>(ServicesTree.Build));
        foreach (var file in EmbeddedFiles.Under(ResourceFolder))
        {
            var path = Path.ChangeExtension(file[ResourceFolder.Length..], null);
            Resources.Offer(path, () => Path.GetExtension(file) == ".svg" ? SpriteFile.From(file) : EmbeddedFiles.Read(file));
        }
    }
}
