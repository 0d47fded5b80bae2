using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brumvale.Quorvex;

/// <summary>The configuration with the outside world's addresses and keys: all that the settings file can set.</summary>
public sealed record ServiceSettings : BVConfig
{
    public const string FileName = "services.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public string URL_PROD { get; init; } = "";
    public string URL_DEV { get; init; } = "";
    public bool DEV_MODE { get; init; }
    public string DATA_PRIVACY_URL { get; init; } = "";
    public string API_KEY { get; init; } = "";

    /// <summary>These settings, overridden by the data folder's file. A faulty file is ignored as a whole.</summary>
    public ServiceSettings WithFile()
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            return File.Exists(path) ? With(File.ReadAllText(path)) : this;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            LogWarning($"[{FileName}] ignored, the defaults apply: {Describe(fault)}");
            return this;
        }
    }

    /// <summary>Hands the addresses and keys to the managers that use them.</summary>
    public void Publish()
    {
        RequestManager.URL_PROD = URL_PROD;
        RequestManager.URL_DEV = URL_DEV;
        RequestManager.DEV_MODE = DEV_MODE;
        AdsManager.DATA_PRIVACY_URL = DATA_PRIVACY_URL;
        AttributionSdkManager.API_KEY = API_KEY;
    }

    // The parser's own messages quote the text, which may hold a password.
    private static string Describe(Exception fault) => fault switch
    {
        JsonException { Path: ['$', '.', .. var name] } => $"the value of {name} is not valid",
        JsonException json => $"it is not a well-formed JSON object (line {json.LineNumber + 1 ?? 1})",
        _ => fault.Message,
    };

    private ServiceSettings With(string json)
    {
        var overrides = JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(json) ?? throw new JsonException();
        JsonObject merged = JsonSerializer.SerializeToNode(this, Options)!.AsObject();
        string[] unknown = [.. overrides.Keys.Where(name => !merged.ContainsKey(name))];
        foreach ((var name, JsonNode? value) in overrides) merged[name] = value;

        ServiceSettings result = merged.Deserialize<ServiceSettings>(Options)!;
        if (result.ABSamples.Any(sample => sample is null)) throw new JsonException(null, $"$.{nameof(ABSamples)}", null, null);
        if (unknown.Length > 0) LogWarning($"[{FileName}] no such setting: {string.Join(", ", unknown)}");
        return result;
    }
}
