/*
 * Parses the text and rebuilds the saved values by id. Each value is chosen by its JSON kind, and
 * objects also by their tag, which Kind resolves through the table in _tags. That table fills up
 * as entries are read, so they must be read in the order of the text. ValueOrNull confines a fault
 * in a value to its entry, while a missing version, collection or key fails the whole read.
 */
using System.Globalization;
using System.Text.Json;
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow.Moldara.Data.Format;

/// <summary>Reads what <see cref="SaveWriter"/> wrote. A bad value costs only its own entry.</summary>
internal sealed class SaveReader
{
    private readonly Dictionary<string, string> _tags = [];

    /// <summary>Throws when the text holds no record.</summary>
    public static SaveData Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        return new SaveReader().Record(document.RootElement);
    }

    private SaveData Record(JsonElement root)
    {
        var data = new SaveData { Version = root.GetProperty(nameof(SaveData.Version)).GetInt32() };
        foreach (var entry in Elements(root.GetProperty(nameof(SaveData.Saves))))
        {
            var id = entry.GetProperty(SaveFormat.Key).GetString() ?? "";
            data.Saves[id] = ValueOrNull(entry);
        }

        return data;
    }

    /// <summary>
    /// The spelling decides the type: 5 gives an int, but 5.0 fails TryGetInt32 and gives a float.
    /// Texts go to Real as well, because infinities and NaN are stored that way.
    /// </summary>
    private object? Value(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number or JsonValueKind.String => Real(value),
        JsonValueKind.Object => Tagged(value),
        _ => null,
    };

    /// <summary>
    /// The tag is resolved before the contents are read, so an entry that fails afterwards has
    /// still registered its kind for later entries.
    /// </summary>
    private object? Tagged(JsonElement value) => Kind(value.GetProperty(SaveFormat.Type)) switch
    {
        SaveFormat.AmountKind =>
            new SymbolicFloat(value.GetProperty(SaveFormat.Symbol).GetInt32(), Real(value.GetProperty(SaveFormat.Number))),
        SaveFormat.PointKind =>
            new Vector3(Real(value.GetProperty("x")), Real(value.GetProperty("y")), Real(value.GetProperty("z"))),
        SaveFormat.IntListKind => Elements(value).Select(element => element.GetInt32()).ToList(),
        SaveFormat.BoolListKind => Elements(value).Select(element => element.GetBoolean()).ToList(),
        _ => null,
    };

    /// <summary>
    /// A kind's first tag carries its name, as in "2|Vector3", and is remembered; a later bare 2 is
    /// looked up. An unknown number gives null, and so a null value.
    /// </summary>
    private string? Kind(JsonElement tag) => tag.ToString().Split(SaveFormat.TagSeparator, 2) switch
    {
        [var number, var kind] => _tags[number] = kind,
        var numberOnly => _tags.GetValueOrDefault(numberOnly[0]),
    };

    private static float Real(JsonElement value) =>
        float.Parse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture);

    private static JsonElement.ArrayEnumerator Elements(JsonElement collection) =>
        collection.GetProperty(SaveFormat.Content).EnumerateArray();

    /// <summary>
    /// Catches a missing property, a wrong JSON kind and an unreadable number. The lists are built
    /// with ToList inside the try, so a bad element is caught here too. The id stays in the record
    /// with a null value.
    /// </summary>
    private object? ValueOrNull(JsonElement entry)
    {
        try
        {
            return Value(entry.GetProperty(SaveFormat.Value));
        }
        catch (Exception fault) when (fault is KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
