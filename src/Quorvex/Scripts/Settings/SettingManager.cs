/*
 * Runs the settings screen, whose content node is switched on by Show and off by either close
 * button. OnWake registers the manager and writes the version text; OnStart, which needs the
 * language resources and the ads manager, wires the remaining buttons and prepares the debug
 * window. The language button and list are built only when there is a choice. Two quick taps on
 * the version open the debug window.
 */
namespace Brumvale.Quorvex;

/// <summary>The services' settings screen: versions, data privacy, language, and the hidden way to the debug window.</summary>
public sealed class SettingManager : BaseManager
{
    private const double DoubleTapSeconds = 0.3;
    private const float LandscapeScaleBlend = 0.69f;

    /// <summary>
    /// Negative infinity makes the first tap's interval infinite, so a single tap can't count as a
    /// double one.
    /// </summary>
    private double _versionLastClick = double.NegativeInfinity;

    public required Node content { get; init; }
    public required Button bClose { get; init; }
    public required Button bCloseBlackBG { get; init; }
    public required Button bDataPrivacy { get; init; }
    public required Node panelBts { get; init; }
    public required Button bLang { get; init; }

    /// <summary>The language button's flag.</summary>
    public required Picture iLang { get; init; }

    public required Node langsContent { get; init; }

    /// <summary>The entries of the language list; the first is there from the beginning and serves for English.</summary>
    public required List<LangSelector> langSelectors { get; init; }

    /// <summary>Makes a further entry like the first.</summary>
    public required Template<LangSelector> langSelectorTemplate { get; init; }

    public required Label tVersion { get; init; }
    public required Button bVersion { get; init; }
    public required SettingsDebugWindow debugWindow { get; init; }

    /// <summary>How the screen would scale, from matching the width (0) to matching the height (1).</summary>
    public float ScaleBlend { get; private set; }

    private static I18nManager I18n => BVMANAGER.i18nManager;

    public void Show()
    {
        content.IsActive = true;
        // Closes a language list that was left open when the screen was last hidden.
        langsContent.IsActive = false;
    }

    protected override void OnWake()
    {
        // A 1920 by 1080 screen gives 0.69; a portrait or square one gives 0.
        ScaleBlend = Screen.Size.X > Screen.Size.Y ? LandscapeScaleBlend : 0;
        BVMANAGER.settingManager = this;
        // Stays hidden unless OnStart finds at least two languages.
        bLang.Node.IsActive = false;
        // The A/B testing manager must already be registered when this runs. A player without a
        // sample gets no brackets in the version text.
        var sample = BVMANAGER.abTestingManager.GetPlayerSample();
        tVersion.Text = $"v{Application.Version}  sdk{BVConfig.VERSION}" + (sample == "" ? "" : $" ({sample})");
        bVersion.Clicked += OnVersionTapped;
    }

    protected override void OnStart()
    {
        if (I18n.i18NResourcesManager.i18ns.Count >= 2) BuildLanguageChoice();
        // Must follow the language check, since the panel is shown only if the language button is.
        panelBts.IsActive = bLang.Node.IsActive;
        bClose.Clicked += Hide;
        bCloseBlackBG.Clicked += Hide;
        bDataPrivacy.Clicked += BVMANAGER.adsManager.DisplayGDPR;
        debugWindow.Init();
    }

    private void Hide() => content.IsActive = false;

    private void OnVersionTapped()
    {
        // Taps at 10.0 s and 10.2 s open the window; taps at 10.0 s and 10.5 s don't. Real time is
        // used, so the debug time scale has no influence.
        if (Clock.RealNow - _versionLastClick < DoubleTapSeconds) debugWindow.Node.IsActive = true;
        _versionLastClick = Clock.RealNow;
    }

    private void BuildLanguageChoice()
    {
        bLang.Node.IsActive = true;
        iLang.Sprite = I18n.GetCurrentSprite();
        foreach (var lang in I18n.i18NResourcesManager.i18ns.Keys)
        {
            // English reuses the entry that is already there; every other language gets a copy.
            if (lang != LanguageCodes.English) langSelectors.Add(langSelectorTemplate.Copy(langsContent));
            // The index ^1 is the entry just added. For English, French and German the entries
            // become 0, 1 and 2, and English takes 0 wherever it stands among the keys.
            langSelectors[lang == LanguageCodes.English ? 0 : ^1].Init(lang, OnLanguageChosen);
        }

        bLang.Clicked += () => langsContent.IsActive = true;
    }

    private void OnLanguageChosen()
    {
        // Reads the current language's sprite again, so the selector must have switched the
        // language before it calls back.
        iLang.Sprite = I18n.GetCurrentSprite();
        langsContent.IsActive = false;
    }
}
