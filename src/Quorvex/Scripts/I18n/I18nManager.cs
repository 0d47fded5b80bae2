/*
 * Looks up texts in the stored language and spreads a change of it. I18nElement labels register
 * themselves and are refreshed by SetLanguage, while other listeners use onChange. The tables come
 * from I18nResourcesManager, and the choice itself is kept by BVDataManager, which must be
 * registered before this manager wakes.
 */
namespace Brumvale.Quorvex;

/// <summary>Keeps the language of the services' screens and tells their labels when it changes.</summary>
public sealed class I18nManager : BaseManager
{
    private readonly List<I18nElement> _elements = [];

    public event Action? onChange;

    public required I18nResourcesManager i18NResourcesManager { get; init; }

    private static string StoredLanguage => BVMANAGER.dataManager.GetLanguage();

    /// <summary>The translation, or the key itself where there is none.</summary>
    public string GetString(string key, Node? debugObject = null) =>
        i18NResourcesManager.GetString(key, StoredLanguage, debugObject) is { Length: > 0 } text ? text : key;

    /// <summary>
    /// Falls back to English when no table was loaded for the stored language. The store itself is
    /// left unchanged.
    /// </summary>
    public string GetLanguage() =>
        i18NResourcesManager.i18ns.ContainsKey(StoredLanguage) ? StoredLanguage : LanguageCodes.English;

    public void SetLanguage(string lang)
    {
        // Stored first, because each element's UpdateText reads the language back from the store.
        BVMANAGER.dataManager.SetLanguage(lang);
        // Labels come before onChange, since GdprManager answers that event by filling the game's
        // name into the freshly translated texts. UpdateText must not add or remove elements, or
        // this loop would throw.
        foreach (I18nElement element in _elements) element.UpdateText();
        onChange?.Invoke();
    }

    public Sprite? GetLangSprite(string lang) => i18NResourcesManager.GetSprite(lang);
    public Sprite? GetCurrentSprite() => GetLangSprite(GetLanguage());
    public void AddElement(I18nElement element) => _elements.Add(element);
    public void DelElement(I18nElement element) => _elements.Remove(element);

    protected override void OnWake()
    {
        BVMANAGER.i18nManager = this;
        // Only a player with no stored language gets the device's. A later choice is therefore
        // kept across launches.
        if (!BVMANAGER.dataManager.HasLanguage()) SetLanguage(LanguageCodes.FromLocale(Application.Device.Language));
    }
}
