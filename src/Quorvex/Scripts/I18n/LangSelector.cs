/*
 * Shows one language as a button with a flag and makes it the current one when clicked. Init must
 * be called to set the language and the click handler.
 */
namespace Brumvale.Quorvex;

/// <summary>One entry of the language list.</summary>
public sealed class LangSelector : Component
{
    private string _lang = LanguageCodes.English;

    public required Button bLang { get; init; }
    public required Picture icon { get; init; }

    /// <summary>Shows the language's code beside its flag.</summary>
    public Label? caption { get; init; }

    public string Language => _lang;

    public void Init(string lang, Action? onChoose = null)
    {
        _lang = lang;
        icon.Sprite = BVManager.instance.i18nManager.GetLangSprite(lang);
        caption?.Text = lang;
        // Init may run again on the same entry. Without this, the old handler would remain and one
        // click would set the language twice.
        bLang.RemoveListeners();
        bLang.Clicked += () =>
        {
            BVManager.instance.i18nManager.SetLanguage(_lang);
            // Runs after the language is stored and the labels are refreshed, so the callback
            // already sees the new language.
            onChoose?.Invoke();
        };
    }
}
