/*
 * Fills i18ns on waking, one table per language, and answers lookups from it. Each table joins a
 * language's own texts with the base texts for the same code. Lookups return null for a missing
 * text, and I18nManager then shows the key instead.
 */
namespace Brumvale.Quorvex;

/// <summary>Loads the translation tables, once a run.</summary>
public sealed class I18nResourcesManager : BaseManager
{
    /// <summary>Language code, then text key, to translated text.</summary>
    public Dictionary<string, Dictionary<string, string>> i18ns { get; } = [];

    public Dictionary<string, string>? GetStrings(string lang) => i18ns.GetValueOrDefault(lang);

    public string? GetString(string key, string lang, Node? debugObject = null)
    {
        // A language with no table, or an empty one, gives null without a log entry. Only a key
        // missing from a filled table is reported as an error.
        if (GetStrings(lang) is not { Count: > 0 } table) return null;
        if (table.TryGetValue(key, out var text)) return text;
        Log.Error($"[BVManager.i18nManager] Couldn't find the {BVMANAGER.dataManager.GetLanguage()} translation for \"{key}\"" +
            (debugObject is null ? "" : $" ({debugObject})"));
        return null;
    }

    public Sprite? GetSprite(string lang) => AResourcesManager.Load<Sprite>("Sprites/I18n/" + lang);

    protected override void OnWake()
    {
        foreach ((var lang, var json) in AResourcesManager.LoadDictionary<string>("I18n"))
        {
            // The table is stored before the base texts are added, so it remains in use even when
            // the language has no base.
            Dictionary<string, string> table = i18ns[lang] = Parse(json);
            if (AResourcesManager.Load<string>("I18nBase/" + lang) is not { } baseJson) continue;
            // TryAdd never replaces, so the language's own text wins: if both define "Play", the
            // base only supplies the keys that are lacking.
            foreach ((var key, var text) in Parse(baseJson)) table.TryAdd(key, text);
        }
    }

    private static Dictionary<string, string> Parse(string json) => JsonMapper.Read<Dictionary<string, string>>(json) ?? [];
}
