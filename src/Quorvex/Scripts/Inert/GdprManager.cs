namespace Brumvale.Quorvex;

/// <summary>A consent screen in three steps. This game leaves consent to the mediation SDK and never shows it.</summary>
public sealed class GdprManager : BaseManager
{
    private const string GamePlaceholder = "[GAME]";

    private Action? _onAccepted;

    public required IReadOnlyList<Node> steps { get; init; }

    /// <summary>Entry i leads from step i to the one after.</summary>
    public required IReadOnlyList<Button> bNext { get; init; }

    /// <summary>Entry i leads back to step i from the one after.</summary>
    public required IReadOnlyList<Button> bBack { get; init; }

    public required Button bAccept { get; init; }
    public required ConsentToggle tAnalytics { get; init; }
    public required ConsentToggle tAds { get; init; }
    public required IReadOnlyList<PrivacyPage> partners { get; init; }

    /// <summary>Adds a titled button to the scrolling list of privacy pages.</summary>
    public required Func<string, Button> addPartnerRow { get; init; }

    public void Show(Action? action = null)
    {
        _onAccepted = action;
        tAnalytics.IsOn = BVMANAGER.dataManager.GetGdprAnalytics();
        tAds.IsOn = BVMANAGER.dataManager.GetGdprAds();
        ShowStep(0);
    }

    protected override void OnWake()
    {
        BVMANAGER.gdprManager = this;
        foreach (PrivacyPage page in partners) addPartnerRow(page.Owner).Clicked += () => WebAddress.Open(page.Address);
        ShowStep(null);
        BVMANAGER.i18nManager.onChange += NameTheGame;
        foreach ((var step, Button next) in bNext.Index()) next.Clicked += () => ShowStep(step + 1);
        foreach ((var step, Button back) in bBack.Index()) back.Clicked += () => ShowStep(step);
        bAccept.Clicked += Accept;
    }

    private void ShowStep(int? shown)
    {
        foreach ((var index, Node step) in steps.Index()) step.IsActive = index == shown;
        NameTheGame();
    }

    // A label is translated when its step first shows, and the placeholder is part of the translation's key.
    private void NameTheGame()
    {
        foreach (Label label in Node.FindAllBelow<Label>()) label.Text = label.Text.Replace(GamePlaceholder, Application.Name);
    }

    private void Accept()
    {
        BVMANAGER.dataManager.SetGdprAnalytics(tAnalytics.IsOn);
        BVMANAGER.dataManager.SetGdprAds(tAds.IsOn);
        ShowStep(null);
        _onAccepted?.Invoke();
    }
}
