namespace Varnholt.Engine;

/// <summary>What a game needs of the machine it runs on.</summary>
public interface IHost
{
    DateTime UtcNow { get; }
    DeviceFacts Device { get; }
    IAudioOutput Audio { get; }

    /// <summary>Where errors go besides the log file.</summary>
    TextWriter ErrorOutput { get; }

    void OpenInBrowser(Uri address);
}
