/*
 * Builds a JSON tree from the record and prints it indented. Record wraps the saves in a
 * collection, and Value picks the form of each one by its runtime type. One instance serves one
 * document, because the tag table and the id counter run through the whole text. SaveReader relies
 * on the tags, but reads neither the ids nor the stored lengths.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow.Moldara.Data.Format;

/// <summary>Writes a record as JSON in which every value reads back as the kind it was.</summary>
internal sealed class SaveWriter
{
    private static readonly JsonSerializerOptions Layout = new() { WriteIndented = true };

    private readonly List<string> _tags = [];
    private int _nextId;

    public static string Write(SaveData data) => new SaveWriter().Record(data).ToJsonString(Layout);

    private JsonObject Record(SaveData data)
    {
        var record = Referenced(SaveFormat.RecordKind);
        record[nameof(SaveData.Version)] = data.Version;
        record[nameof(SaveData.Saves)] = Collection(SaveFormat.MapKind, data.Saves,
            entry => new JsonObject { [SaveFormat.Key] = entry.Key, [SaveFormat.Value] = Value(entry.Value) });
        return record;
    }

    /// <summary>
    /// A value of an unlisted type is written as null, so a new kind needs a case here and one in
    /// SaveReader.
    /// </summary>
    private JsonNode? Value(object? value) => value switch
    {
        bool flag => flag,
        int whole => whole,
        float real => Real(real),
        SymbolicFloat amount => new JsonObject
        {
            [SaveFormat.Type] = Tag(SaveFormat.AmountKind),
            [SaveFormat.Number] = Real(amount.Number),
            [SaveFormat.Symbol] = amount.Symbol,
        },
        Vector3 point => new JsonObject
        {
            [SaveFormat.Type] = Tag(SaveFormat.PointKind),
            ["x"] = Real(point.X),
            ["y"] = Real(point.Y),
            ["z"] = Real(point.Z),
        },
        List<int> wholes => Collection(SaveFormat.IntListKind, wholes, whole => whole),
        List<bool> flags => Collection(SaveFormat.BoolListKind, flags, flag => flag),
        _ => null,
    };

    // A float is told from an integer by its point or exponent. JSON has no infinity, so that goes as a text.
    private static JsonNode? Real(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        if (!float.IsFinite(value)) return text;
        // Turns 5 into 5.0 but leaves 0.5 and 1E+10 alone. Parsing the text keeps that spelling,
        // where a node made from the float would print 5 and read back as an int.
        return JsonNode.Parse(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }

    private JsonObject Collection<T>(string kind, IReadOnlyCollection<T> elements, Func<T, JsonNode> write)
    {
        // Comes before the elements are written, so that tags are numbered in the order of the
        // text.
        var collection = Referenced(kind);
        collection[SaveFormat.Length] = elements.Count;
        collection[SaveFormat.Content] = new JsonArray([.. elements.Select(write)]);
        return collection;
    }

    private JsonObject Referenced(string kind) => new() { [SaveFormat.Id] = _nextId++, [SaveFormat.Type] = Tag(kind) };

    /// <summary>
    /// The first use of a kind returns its number and name, such as "0|SaveData", and later uses
    /// return the bare number. Calls must follow the order of the text, since the reader has to
    /// meet the named form first.
    /// </summary>
    private JsonNode Tag(string kind)
    {
        var number = _tags.IndexOf(kind);
        if (number >= 0) return number;

        _tags.Add(kind);
        return $"{_tags.Count - 1}{SaveFormat.TagSeparator}{kind}";
    }
}
