using Brumvale.Quorvex;
using Varnholt.Content.Services;
using Varnholt.Playtest;

namespace Varnholt.Tests.Quorvex;

/// <summary>The shipped services over an empty scene.</summary>
internal static class ServicesRig
{
    public static BVManager Root => BVManager.instance;
    public static LocalAttribution Attribution => (LocalAttribution)Root.mmpManager.attributionSdkManager.Sdk;

    /// <param name="settings">The text of the settings file.</param>
    /// <param name="prepare">Runs once the resources are on offer, before the services wake.</param>
    public static HeadlessHost Start(string? settings = null, Action? prepare = null, string language = "en")
    {
        var host = new HeadlessHost(() => new GameDefinition([new SceneDefinition("Empty", _ => { })], () =>
        {
            PublisherServices.OfferResources();
            prepare?.Invoke();
            BVBootstrapper.ExecuteBVManager();
        }));
        host.Device = host.Device with { Language = language };
        if (settings is not null) host.WriteSettings(settings);
        host.Step();
        return host;
    }

    public static HeadlessHost StartWithAdverts(string? settings = null)
    {
        var host = Start(settings);
        host.WaitUntilAdvertIsReady();
        return host;
    }

    /// <summary>The sum that the running session holds for a custom event.</summary>
    public static int SumOfEvent(int key) => Root.analyticsManager.GetSession().events.GetValueOrDefault($"custom_event_{key}");

    public static void WriteSettings(this HeadlessHost host, string json) =>
        File.WriteAllText(Path.Combine(host.Folder, ServiceSettings.FileName), json);
}
