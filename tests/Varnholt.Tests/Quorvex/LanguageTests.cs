/*
 * Checks how the services choose a language, look up texts and offer languages to the player. Each
 * test starts the game with a system language and sometimes replaces translation tables before the
 * services wake. The last one taps through the consent screen in German and reads back the stored
 * choices.
 */
using Brumvale.Quorvex;
using static Varnholt.Tests.Quorvex.ServicesRig;

namespace Varnholt.Tests.Quorvex;

public class LanguageTests
{
    /// <summary>
    /// Catalan falls back to Spanish, and Hindi to English. Ukrainian is stored as RU, but there is
    /// no Russian table, so English is shown.
    /// </summary>
    [Theory]
    [InlineData("ca", "ES", "ES", "Idioma")]
    [InlineData("de", "DE", "DE", "Sprache")]
    [InlineData("hi", "EN", "EN", "Language")]
    [InlineData("uk", "RU", "EN", "Language")]
    public void TheFirstStartTakesTheSystemLanguage(string system, string stored, string shown, string text)
    {
        using var host = Start(language: system);
        var i18n = Root.i18nManager;
        Assert.Equal((stored, shown, text), (Preferences.GetText("LANGUAGE1"), i18n.GetLanguage(), i18n.GetString("Language")));
    }

    [Fact]
    public void ATableWinsOverItsBaseAndAMissingKeyShowsItself()
    {
        // The replacement table holds a single key. "Language" therefore comes from the base
        // table, and "Dunk", found in neither, comes back as the key with an error.
        using var host = Start(language: "fr", prepare: () => Resources.Offer("I18n/FR", () => """{"Cancel":"Non"}"""));
        var i18n = Root.i18nManager;

        Assert.Equal(("Non", "Langue", "Dunk"), (i18n.GetString("Cancel"), i18n.GetString("Language"), i18n.GetString("Dunk")));
        Assert.Equal(["[BVManager.i18nManager] Couldn't find the FR translation for \"Dunk\""], host.TakeErrors());
    }

    [Fact]
    public void EveryLanguageHasItsFlagAndEveryText()
    {
        using var host = Start();
        var tables = Root.i18nManager.i18NResourcesManager.i18ns;
        var hidden = Root.Node.FindAllBelow<I18nElement>(includeInactive: true).Select(label => label.Node.Require<Label>().Text);

        Assert.Equal(["DE", "EN", "ES", "FR"], tables.Keys);
        Assert.Empty(hidden.Except(tables["EN"].Keys));
        Assert.All(tables.Values, table => Assert.Equal(tables["EN"].Keys, table.Keys));
        Assert.All(tables.Keys, code => Assert.NotNull(Root.i18nManager.GetLangSprite(code)));
    }

    [Fact]
    public void OneTableOffersNoChoice()
    {
        using var host = Start(prepare: () =>
        {
            // A plain object is no usable table, so English alone is left and the language buttons
            // are hidden.
            foreach (var code in new[] { "DE", "ES", "FR" }) Resources.Offer("I18n/" + code, () => new object());
        });
        Assert.False(Root.settingManager.panelBts.IsActive);
    }

    [Fact]
    public void TheConsentScreenNamesTheGameAndStoresItsToggles()
    {
        using var host = Start(language: "de");
        var screen = Root.gdprManager;
        screen.Show();
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text.StartsWith("Varnholt ist", StringComparison.Ordinal));

        // The order follows the pages, with the advert toggle between the two next buttons. It
        // starts switched on, so one tap stores false, while analytics stays true.
        foreach (var button in new[] { screen.bNext[0], screen.tAds, screen.bNext[1], screen.bAccept })
        {
            host.Play(0.3f);
            host.Tap(button);
        }

        Assert.Equal((true, false), (Root.dataManager.GetGdprAnalytics(), Root.dataManager.GetGdprAds()));
        Assert.Null(PointerTarget.At(Screen.Centre));
    }
}
