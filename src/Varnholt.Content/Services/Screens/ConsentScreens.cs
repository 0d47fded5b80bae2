/*
 * Lays out two ways of asking for consent and wires their buttons to the components that handle
 * the answers. AddConsentPrompt makes a single sheet with two answers and returns its
 * ConsentPrompt. AddConsentScreen makes three sheets, to be walked through as steps, and gives
 * them to a GdprManager with their buttons and toggles. Both screens use the same mediation order.
 */
using Brumvale.Quorvex;
using Varnholt.Content.Interface;

namespace Varnholt.Content.Services;

/// <summary>The mediation SDK's consent prompt, and the publisher's own consent screen.</summary>
internal static class ConsentScreens
{
    private const float Width = ServiceWidgets.InnerWidth;
    private const float StepHeight = 380;

    public static ConsentPrompt AddConsentPrompt(this Node parent)
    {
        const string Statement = "The advertisements in Varnholt are its own: no advertising network hears from you.";
        const string Question = "May the game remember which one you saw last, to show you another next time?";

        var overlay = parent.AddScreen("Consent prompt", ServiceOrder.Mediation);
        var sheet = overlay.AddDialog("Data privacy", 470, Tone.Blue);
        sheet.AddIcon(Sprites.Shield, At.Top(0, -90, 72, 72));
        sheet.AddText(Statement, 21, At.Top(0, -180, Width, 92)).Translated();
        var inset = sheet.AddInset(At.Top(0, -292, Width, 112));
        inset.AddText(Question, 21, At.Inside(inset, 12)).Translated();
        // The refusing button comes first in the pair, in the order of the captions; swapping the
        // names would turn a refusal into consent.
        var (decline, allow) = sheet.AddAnswers("Decline", "Allow");
        return overlay.Add(new ConsentPrompt { Allow = allow, Decline = decline });
    }

    public static void AddConsentScreen(this Node tree)
    {
        const string Welcome = "[GAME] is free to play. It can show advertisements and measure how it is played. You decide.";

        var overlay = tree.AddOverlay("Consent screen", ServiceOrder.Mediation);
        var welcome = overlay.AddDialog("Welcome!", StepHeight, Tone.Blue);
        welcome.AddText(Welcome, 24, At.Top(0, -156, Width, 170)).Translated();
        var choices = overlay.AddDialog("Your choices", StepHeight, Tone.Blue);
        var (backToWelcome, onToPages) = choices.AddAnswers("Back", "Next");
        var pages = overlay.AddDialog("Privacy pages", StepHeight, Tone.Blue);
        var (backToChoices, accept) = pages.AddAnswers("Back", "Accept");
        // Starts empty: addPartnerRow captures it and adds a button to it on each call.
        var list = pages.AddList(top: 80, rows: 2);

        // The arrays match by position. bNext holds the buttons of the first two steps and bBack
        // those of the last two, since the first sheet has no way back and the last has Accept
        // instead of Next. A step is the sheet's parent, not the sheet itself.
        overlay.Add(new GdprManager
        {
            steps = [welcome.Parent!, choices.Parent!, pages.Parent!],
            bNext = [welcome.AddAction("Next", Tone.Green, At.Bottom(0, 68, 198, 62)), onToPages],
            bBack = [backToWelcome, backToChoices],
            bAccept = accept,
            tAnalytics = Toggle(choices, 0, "Analytics"),
            tAds = Toggle(choices, 1, "Advertising"),
            // The game's own advertisements have no partner behind them, which leaves the publisher's page.
            partners = [new PrivacyPage("Quorvex", AdsManager.DATA_PRIVACY_URL)],
            addPartnerRow = owner => list.AddButton(owner, Tone.Blue, ServiceWidgets.Row),
        });
    }

    private static ConsentToggle Toggle(Box sheet, int index, string name)
    {
        // Rows are 94 apart and 82 high, which leaves a gap of 12: the centres are at -110 and
        // -204.
        var row = sheet.AddInset(At.Top(0, -110 - (index * 94), Width, 82));
        row.AddText(name, 26, At.Left(160, 0, 270, 44), align: Anchors.Left).Translated();
        var box = row.AddCard(At.Right(-46, 0, 58, 60));
        // The check is a child of this badge, so whatever the toggle does to the badge's
        // visibility takes the check along.
        var tick = box.AddIcon(Tone.Green.Badge, At.Centre(0, 3, 44, 44)).Box;
        tick.AddIcon(Sprites.Check, At.Centre(0, 0, 28, 28));
        return row.Add(new ConsentToggle { Tick = tick });
    }
}
