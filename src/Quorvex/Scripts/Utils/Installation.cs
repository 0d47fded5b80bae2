namespace Brumvale.Quorvex;

/// <summary>What identifies this copy of the game. None of it is taken from the machine or its owner.</summary>
public static class Installation
{
    public const string Identifier = "com.kestrow.varnholt";

    /// <summary>No store installs the desktop game.</summary>
    public const string InstallerName = "";

    // A file of its own, so that erasing the preferences does not make a new device.
    private const string KeyFileName = "device.id";

    private static string? _deviceKey;

    static Installation() => RunState.OnNewRun(() => _deviceKey = null);

    /// <summary>A random id, made once for a data folder.</summary>
    public static string DeviceKey => _deviceKey ??= LoadKey();

    /// <summary>A desktop system has no advertising id to give.</summary>
    public static void RequestAdvertisingId(Action<string?> onAnswer) => onAnswer(null);

    private static string LoadKey()
    {
        if (Guid.TryParse(DataFolder.Read(KeyFileName), out Guid stored)) return stored.ToString("N");
        var key = Guid.NewGuid().ToString("N");
        DataFolder.Write(KeyFileName, key);
        return key;
    }
}
