namespace Varnholt.Engine;

/// <summary>The running program, as the rules see it.</summary>
public static class Application
{
    public const string Name = "Varnholt";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

#if DEBUG
    public static bool IsDeveloperBuild => true;
#else
    public static bool IsDeveloperBuild => false;
#endif

    public static DeviceFacts Device => Game.Current.Host.Device;

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => Game.Current.WantsToQuit = true;

    /// <summary>Opens a web page. Anything but an http or https address is refused, since it could start a program.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            Game.Current.Host.OpenInBrowser(page);
        }
        else
        {
            Log.Warning($"\"{address}\" was not opened: it is not a web address.");
        }
    }
}
