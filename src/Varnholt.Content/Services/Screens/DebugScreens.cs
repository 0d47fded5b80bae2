/*
 * Builds two tester screens and hands their controls to the components that run them.
 * AddDebugWindow puts four dialogs on one screen, for the password, the tools, the sample choice
 * and a new value, and passes their parents, fields and buttons to a SettingsDebugWindow.
 * ToolButton serves both its fixed tools and those requested later through a delegate.
 * AddMediationDebugger builds rows of facts whose values start empty.
 */
using Brumvale.Quorvex;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Services;

/// <summary>What only testers see: the debug window and the mediation debugger.</summary>
internal static class DebugScreens
{
    private const float Width = ServiceWidgets.InnerWidth;

    public static SettingsDebugWindow AddDebugWindow(this Node parent)
    {
        var window = parent.AddScreen("Debug window", ServiceOrder.Debug);
        var prompt = window.AddDialog("Password", 270, Tone.Purple);
        var promptAnswers = prompt.AddAnswers();

        var tools = window.AddDialog("Debug tools", 400, Tone.Purple);
        var list = tools.AddList(top: 60, rows: 4);

        var chooser = window.AddDialog("A/B sample", 350, Tone.Purple);
        const string Warning = "This erases your progress and settings, then quits the game.";
        // Sits below the dropdown, which ends at -137; the warning begins at -153. Moving the
        // shared field placement can make them overlap.
        chooser.AddText(Warning, 20, At.Top(0, -186, Width, 66), Palette.Opponent).Translated();
        var chooserAnswers = chooser.AddAnswers();

        var input = window.AddDialog("New value", 270, Tone.Purple);
        var inputAnswers = input.AddAnswers();

        // One placement for the password field, the dropdown and the value field, each in its own
        // dialog, so a change here shifts all three.
        var field = At.Top(0, -104, Width, 66);
        // The initializer runs from top to bottom, so the mediation debugger's button enters the
        // list before the A/B one. The pfDebugButton delegate adds a further button to the same
        // list whenever it is called.
        return window.Add(new SettingsDebugWindow
        {
            pwdPopup = prompt.Parent!,
            pwdInput = prompt.AddField(field, isMasked: true),
            bPwdCancel = promptAnswers.No,
            bPwdOk = promptAnswers.Yes,
            cheatsWindow = tools.Parent!,
            bClose = tools.AddCloseButton(),
            pfDebugButton = title => ToolButton(list, title),
            cheatsContent = list,
            bMediationDebugger = ToolButton(list, "Mediation debugger"),
            bChooseAB = ToolButton(list, "Choose A/B sample"),
            abInputWindow = chooser.Parent!,
            abDropdown = chooser.AddDropdown(field),
            bAbCancel = chooserAnswers.No,
            bAbOk = chooserAnswers.Yes,
            customInputWindow = input.Parent!,
            customInput = input.AddField(field),
            bInputCancel = inputAnswers.No,
            bInputOk = inputAnswers.Yes,
        });
    }

    public static MediationDebugger AddMediationDebugger(this Node parent)
    {
        var overlay = parent.AddScreen("Mediation debugger", ServiceOrder.Mediation);
        var sheet = overlay.AddDialog("Mediation debugger", 440, Tone.Purple);
        // Formats goes by position: banner, interstitial, rewarded. The index given to Fact sets
        // the row, so country stays on top.
        return overlay.Add(new MediationDebugger
        {
            Country = Fact(sheet, 0, "Country"),
            Formats = [Fact(sheet, 1, "Banner"), Fact(sheet, 2, "Interstitial"), Fact(sheet, 3, "Rewarded")],
            CloseButton = sheet.AddCloseButton(),
        });
    }

    // A tool that the game adds may have a title that no table knows.
    private static StickerButton ToolButton(Box list, string title)
    {
        var button = list.AddButton(title, Tone.Blue, ServiceWidgets.Row);
        var english = BVManager.instance?.i18nManager.i18NResourcesManager.GetStrings(LanguageCodes.English);
        // Without a manager or an English table the lookup yields null, and the caption is marked
        // for translation anyway. With a table, a title that is not among its keys stays as
        // written.
        if (english?.ContainsKey(title) ?? true) button.Caption.Translated();
        return button;
    }

    private static Label Fact(Box sheet, int index, string name)
    {
        // Rows 74 high at steps of 84 leave gaps of 10; the fourth is centred at -354.
        var row = sheet.AddInset(At.Top(0, -102 - (index * 84), Width, 74));
        row.AddText(name, 21, At.Left(86, 0, 144, 60), align: Anchors.Left).Translated();
        // Returns the empty value label, not the name, so that the debugger can write the fact
        // into it.
        return row.AddText("", 17, At.Right(-132, 0, 236, 60), Palette.Slate, Anchors.Right);
    }
}
