/*
 * Wraps Preferences so that each keyed call goes through Stored, which appends the version.
 * Booleans are kept as integers and objects as JSON text, so they rest on the integer and string
 * methods. DeleteAll and ForceSave act on the whole store instead of one key.
 */
using Brumvale.Quorvex;

namespace Brumvale;

/// <summary>The services' view of the preferences store: typed values under keys that carry a format version.</summary>
public static class ADataManager
{
    /// <summary>
    /// Raising it puts values saved under the old number out of reach, and readers fall back to
    /// their defaults.
    /// </summary>
    private const int _version = 1;
    private const string _prefix = "";

    public static bool HasKey(string key) => Preferences.Has(Stored(key));
    public static void DeleteKey(string key) => Preferences.Remove(Stored(key));

    /// <summary>Erases the whole store, the game's own keys included.</summary>
    public static void DeleteAll(bool forceDeletion = false) => Preferences.Clear();

    public static void ForceSave() => Preferences.Flush();

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(Stored(key), defaultValue);
    public static void SetInt(string key, int value) => Preferences.SetInt(Stored(key), value);

    /// <summary>
    /// Only 1 reads as true; any other stored number is false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(Stored(key), defaultValue);
    public static void SetFloat(string key, float value) => Preferences.SetFloat(Stored(key), value);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetText(Stored(key), defaultValue);
    public static void SetString(string key, string value) => Preferences.SetText(Stored(key), value);

    /// <summary>
    /// The default is parsed just like stored text, so it has to be JSON that fits T.
    /// </summary>
    public static T? GetObject<T>(string key, string defaultJson) => JsonMapper.Read<T>(GetString(key, defaultJson));
    public static void SetObject<T>(string key, T value) => SetString(key, JsonMapper.Write(value));

    private static string Stored(string key) => $"{_prefix}{key}{_version}";
}
