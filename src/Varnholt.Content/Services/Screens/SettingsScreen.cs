/*
 * Builds the settings window, switched off, and hands its parts to a SettingManager.
 * AddSettingsScreen lays a wall first and the sheet over it, then fills the sheet with a language
 * row, a list of languages in the same place, a privacy button and a version text. LanguageEntry
 * is the recipe for one button of that list.
 */
using Brumvale.Quorvex;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Services;

/// <summary>The screen behind the settings window's privacy button.</summary>
internal static class SettingsScreen
{
    private static readonly At PrivacyRow = At.Top(0, -104, ServiceWidgets.InnerWidth, 72);
    /// <summary>
    /// Offsets run to a row's centre: the privacy row covers 68 to 140 below the sheet's top and
    /// this one 160 to 264, which leaves 20 between them.
    /// </summary>
    private static readonly At LanguageRow = At.Top(0, -212, ServiceWidgets.InnerWidth, 104);

    public static void AddSettingsScreen(this Node tree)
    {
        var node = tree.Child("Settings");
        var content = node.AddScreen("Content", ServiceOrder.Settings);
        var outside = content.AddWall();
        var sheet = content.AddSheet("Privacy & language", 372, Tone.Orange);

        var row = sheet.AddInset(LanguageRow);
        row.AddText("Language", 28, At.Left(140, 0, 230, 44), align: Anchors.Left).Translated();
        var language = row.AddButton("", Tone.Blue, At.Right(-68, 0, 104, 76));
        var list = sheet.AddInset(LanguageRow);
        list.Add(new PointerTarget());
        // Buttons 90 wide at a step of 98 leave gaps of 8. No Capacity is set, so none are held
        // back: three languages stand at -98, 0 and 98.
        list.Add(new Lineup { Step = new Vector2(98, 0) });
        var entry = new Template<LangSelector>(LanguageEntry);

        var version = sheet.AddText("", 17, At.Bottom(0, 58, ServiceWidgets.InnerWidth, 44), Palette.Slate);
        // Sits on the node above the overlay, so switching the overlay off does not switch the
        // manager off with it.
        node.Add(new SettingManager
        {
            content = content,
            bClose = sheet.AddCloseButton(),
            bCloseBlackBG = outside,
            bDataPrivacy = sheet.AddAction("Data privacy", Tone.Blue, PrivacyRow, Sprites.Shield),
            panelBts = row,
            bLang = language,
            iLang = language.Content.AddPicture(null, At.Centre(0, 0, 66, 48)),
            langsContent = list,
            langSelectors = [entry.Copy(list)],
            langSelectorTemplate = entry,
            tVersion = version,
            bVersion = version.Box.Add(new Button()),
            debugWindow = node.AddDebugWindow(),
        });
    }

    private static LangSelector LanguageEntry()
    {
        var box = new Box("Language");
        var button = box.AddButton("", Tone.Blue, At.Centre(0, 0, 90, 90));
        return box.Add(new LangSelector
        {
            bLang = button,
            icon = button.Content.AddPicture(null, At.Centre(0, 10, 58, 42)),
            caption = button.Content.AddTitle("", 18, At.Centre(0, -24, 70, 26)),
        });
    }
}
