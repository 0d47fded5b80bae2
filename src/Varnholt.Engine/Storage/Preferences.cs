using System.Text;
using System.Text.Json;

namespace Varnholt.Engine;

/// <summary>
/// A flat store of numbers and texts, written on request and at the end of a frame that changed it. A key that holds the other
/// kind reads as missing.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, (double Number, string? Text)> _values = [];
    private static bool _isChanged;
    private static bool _hasFailed;
    private static bool _isFrozen;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => (int)GetNumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => (float)GetNumber(key, fallback);

    public static string GetText(string key, string fallback = "") => _values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (value, null));

    /// <summary>The file cannot hold a number that is not finite; such a value takes the key away.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, (value, null));
        else Remove(key);
    }

    public static void SetText(string key, string value) => Set(key, (0, value));

    public static void Remove(string key) => _isChanged |= !_isFrozen && _values.Remove(key);

    public static void Clear()
    {
        foreach (var key in _values.Keys.ToArray()) Remove(key);
    }

    /// <summary>Writes the store as it is now and ignores every change for the rest of the run.</summary>
    public static void Freeze()
    {
        Flush();
        _isFrozen = true;
    }

    /// <summary>Writes what is not on disk yet, be it new or left over from a write that failed.</summary>
    public static void Flush()
    {
        if (!_isChanged && !_hasFailed) return;

        _isChanged = false;
        _hasFailed = !DataFolder.Write(FileName, ToJson());
    }

    /// <summary>For the end of a frame: a failing disk is not tried sixty times a second.</summary>
    internal static void FlushChanges()
    {
        if (_isChanged) Flush();
    }

    internal static void Load()
    {
        _values = DataFolder.ReadStore(FileName, Parse) ?? [];
        (_isChanged, _hasFailed, _isFrozen) = (false, false, false);
    }

    private static double GetNumber(string key, double fallback) =>
        _values.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    private static void Set(string key, (double, string?) value)
    {
        if (_isFrozen || (_values.TryGetValue(key, out var old) && old == value)) return;
        _values[key] = value;
        _isChanged = true;
    }

    private static Dictionary<string, (double, string?)> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, (double, string?)>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => (0, entry.Value.GetString()),
                JsonValueKind.Number when double.IsFinite(entry.Value.GetDouble()) => (entry.Value.GetDouble(), null),
                _ => throw new JsonException($"\"{entry.Name}\" is neither a number nor a text."),
            };
        }

        return values;
    }

    private static string ToJson()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, (number, text)) in _values)
            {
                if (text is null) json.WriteNumber(key, number);
                else json.WriteString(key, text);
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }
}
