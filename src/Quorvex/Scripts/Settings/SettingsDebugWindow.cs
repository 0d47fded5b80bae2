/*
 * Gates the tester's tools behind a password and keeps a flag once it has been passed. Init wires
 * the buttons, and enabling the window runs Reset, which reads the flag from Root.dataManager to
 * show either the password popup or the cheats window. CheckPassword sets that flag, so later
 * openings skip the popup while it stands. Choosing a test sample ends the session: stored data is
 * erased, the sample set and the game quit.
 */
namespace Brumvale.Quorvex;

/// <summary>A tester's window behind a password.</summary>
public sealed partial class SettingsDebugWindow : Component
{
    private static readonly Colour Refused = new(1, 0, 0);

    public required Node pwdPopup { get; init; }
    public required TextField pwdInput { get; init; }
    public required Button bPwdCancel { get; init; }
    public required Button bPwdOk { get; init; }
    public required Node cheatsWindow { get; init; }
    public required Button bClose { get; init; }
    public required Button bMediationDebugger { get; init; }
    public required Button bChooseAB { get; init; }
    public required Node abInputWindow { get; init; }
    public required Dropdown abDropdown { get; init; }
    public required Button bAbCancel { get; init; }
    public required Button bAbOk { get; init; }

    private static BVManager Root => BVManager.instance;

    /// <summary>
    /// Call it once per window: a second call would subscribe the handlers again.
    /// </summary>
    public void Init()
    {
        bClose.Clicked += Hide;
        bPwdCancel.Clicked += Hide;
        // Typing takes back the red that CheckPassword leaves after a refusal.
        pwdInput.Changed += _ => pwdInput.Label.Colour = Colour.Black;
        bPwdOk.Clicked += CheckPassword;
        bMediationDebugger.Clicked += Root.adsManager.Sdk.ShowDebugger;
        InitSampleChooser();
        InitInputTools();
    }

    /// <summary>
    /// gameBvId stands in only when DebugPassword is null; an empty DebugPassword matches nothing,
    /// because empty input is refused first.
    /// </summary>
    public bool IsPasswordValid() =>
        pwdInput.Text != "" && pwdInput.Text == (Root.bvConfig.DebugPassword ?? Root.bvConfig.gameBvId);

    public void Reset()
    {
        var opened = Root.dataManager.GetDebugWindowOpened();
        pwdPopup.IsActive = !opened;
        cheatsWindow.IsActive = opened;
        abInputWindow.IsActive = false;
        customInputWindow.IsActive = false;
        pwdInput.Text = "";
        if (!opened) pwdInput.Focus();
    }

    protected override void OnEnabled() => Reset();

    private void Hide() => Node.IsActive = false;

    private void CheckPassword()
    {
        if (!IsPasswordValid())
        {
            pwdInput.Label.Colour = Refused;
            return;
        }

        Root.dataManager.SetDebugWindowOpened(true);
        pwdPopup.IsActive = false;
        cheatsWindow.IsActive = true;
    }

    private void InitSampleChooser()
    {
        bChooseAB.IsInteractable = Root.bvConfig.ABSamples.Length > 0;
        // With no samples configured the button stays dead and none of the chooser's handlers are
        // attached.
        if (!bChooseAB.IsInteractable) return;
        abDropdown.Options = [ABTestingManager.Control, .. Root.bvConfig.ABSamples];
        bChooseAB.Clicked += () => abInputWindow.IsActive = true;
        bAbCancel.Clicked += () => abInputWindow.IsActive = false;
        bAbOk.Clicked += StartOverInChosenSample;
    }

    private void StartOverInChosenSample()
    {
        // The erasure comes before SetSample, so that it cannot take the new choice with it.
        ADataManager.DeleteAll(true);
        Root.abTestingManager.SetSample(Root.abTestingManager.ConvertSample(abDropdown.Chosen));
        // The saves made on the way out would write the erased keys back.
        Preferences.Freeze();
        Application.Quit();
    }
}
