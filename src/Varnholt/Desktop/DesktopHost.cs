/*
 * Answers the engine's questions about the machine through .NET and SDL; the device facts are read
 * once, at construction, so a later change of language goes unnoticed.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>The real machine: its clock, its language, its speakers and its browser.</summary>
internal sealed class DesktopHost(IAudioOutput audio) : IHost
{
    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;
    public DeviceFacts Device { get; } = Describe();
    public IAudioOutput Audio => audio;
    public TextWriter ErrorOutput => Console.Error;

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    private static unsafe DeviceFacts Describe()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        var country = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->country) : null;
        // One call frees the whole list, so it must come after both strings have been copied out.
        SDL_free(locales);
        // Only two-letter languages pass: "DE" becomes "de", while "fil" or none becomes "en".
        return new DeviceFacts(
            language is { Length: 2 } ? language.ToLowerInvariant() : "en",
            country?.ToUpperInvariant() ?? "",
            $"Desktop {RuntimeInformation.OSArchitecture}",
            RuntimeInformation.OSDescription);
    }
}
