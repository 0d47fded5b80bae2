/*
 * Lets other code add tool buttons to the debug window, acting either at once or through one
 * shared input window. Clicking an input tool opens that window, fills in the current value and
 * stores the tool's action; OK passes the text to the stored action, and Cancel only closes the
 * window. The static methods reach the window through Root.settingManager, so that manager must be
 * registered before a tool is added.
 */
using System.Globalization;

namespace Brumvale.Quorvex;

public sealed partial class SettingsDebugWindow
{
    /// <summary>
    /// The action of the input tool clicked last; each click replaces it, which is how a single OK
    /// button serves them all.
    /// </summary>
    private Action<string>? _currentInputAction;

    /// <summary>Makes a tool button with a title.</summary>
    public required Func<string, Button> pfDebugButton { get; init; }

    public required Node cheatsContent { get; init; }
    public required Node customInputWindow { get; init; }
    public required TextField customInput { get; init; }
    public required Button bInputCancel { get; init; }
    public required Button bInputOk { get; init; }

    /// <summary>Adds a tool that asks for a value.</summary>
    public static Button AddInputCustomDebug(string buttonTitle, Action<string> onValidate, Func<string>? currentValue = null)
    {
        SettingsDebugWindow window = Root.settingManager.debugWindow;
        Button button = window.CreateButton(buttonTitle);
        window.SetupCustomWindow(button, onValidate, currentValue);
        return button;
    }

    /// <summary>Adds a tool that acts at once.</summary>
    public static Button AddDirectCustomDebug(string buttonTitle, Action onClick)
    {
        Button button = Root.settingManager.debugWindow.CreateButton(buttonTitle);
        button.Clicked += onClick;
        return button;
    }

    public Button CreateButton(string buttonTitle)
    {
        Button button = pfDebugButton(buttonTitle);
        cheatsContent.Attach(button.Node);
        return button;
    }

    /// <summary>
    /// Only attaches a click handler. The current value is read at each click, so the field shows
    /// the value of that moment and not of registration; without a getter it starts empty.
    /// </summary>
    public void SetupCustomWindow(Button button, Action<string> onValidate, Func<string>? currentValue) => button.Clicked += () =>
    {
        customInputWindow.IsActive = true;
        customInput.Text = currentValue?.Invoke() ?? "";
        customInput.Focus();
        _currentInputAction = onValidate;
    };

    private static void AddNumberTool(string title, Func<float> get, Action<float> set, float least = float.MinValue)
    {
        // The value is written and parsed in the same culture, so an unchanged text reads back.
        // With a decimal comma, "1,5" is accepted and "1.5" is not, as group separators aren't
        // allowed.
        AddInputCustomDebug(title, Take, () => get().ToString(CultureInfo.CurrentCulture));

        void Take(string text)
        {
            var isNumber = float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out var value);
            // Unparsable text, infinity, NaN and values below the minimum are ignored without a
            // message, and the old value stays.
            if (isNumber && float.IsFinite(value) && value >= least) set(value);
        }
    }

    private void InitInputTools()
    {
        bInputCancel.Clicked += () => customInputWindow.IsActive = false;
        bInputOk.Clicked += () =>
        {
            // The action runs while the window is still open, and the window closes even when the
            // text was rejected.
            _currentInputAction?.Invoke(customInput.Text);
            customInputWindow.IsActive = false;
        };

        AdsManager ads = Root.adsManager;
        // Without a minimum any finite number passes, negative ones included.
        AddNumberTool("Change Interstitial Delay", ads.GetInterstitialDelay, delay => ads.delayInterstitialOverride = delay);
        // With a minimum of 0, entering 0 is accepted, while -1 leaves the scale unchanged.
        AddNumberTool("Change Timescale", () => Clock.Scale, scale => Clock.Scale = scale, least: 0);
    }
}
