namespace Brumvale.Quorvex;

/// <summary>Shows the translation of the text that its node's label began with, and follows every change of language.</summary>
public sealed class I18nElement : BaseManager
{
    private string _key = "";
    private Label? _text;
    private Label? _meshText;

    /// <summary>The label stands in the world rather than on the screen.</summary>
    public bool usingMeshText { get; private set; }

    public void UpdateText() => (usingMeshText ? _meshText : _text)?.Text = BVMANAGER.i18nManager.GetString(_key, Node);

    protected override void OnWake()
    {
        if (Node.Get<Label>() is not { } label)
        {
            Log.Error("Text component not found for translation");
            return;
        }

        usingMeshText = Canvas.Of(Node) is { IsInWorld: true };
        if (usingMeshText) _meshText = label;
        else _text = label;
        _key = label.Text;
        UpdateText();
        BVMANAGER.i18nManager.AddElement(this);
    }

    protected override void OnDestroyNotQuitting() => BVMANAGER.i18nManager.DelElement(this);
}
