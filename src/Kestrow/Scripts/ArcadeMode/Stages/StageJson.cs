using System.Text.Json;

/// <summary>The one JSON form shared by stage tables and the generators' files.</summary>
public static class StageJson
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    public static string Write<T>(T root) => JsonSerializer.Serialize(root, Options);
}
