namespace Varnholt.Engine;

/// <summary>A button that shows one of some texts and unfolds a list of them all.</summary>
public sealed class Dropdown : Button
{
    private IReadOnlyList<string> _options = [];
    private int _index;

    public Dropdown() => Clicked += () => List!.IsActive = !List.IsActive;

    public required Label Caption { get; init; }

    /// <summary>Holds the entries and nothing else; inactive while the list is folded.</summary>
    public required Box List { get; init; }

    /// <summary>Makes the button for an option under <see cref="List"/>, given its place in the list and its text.</summary>
    public required Func<int, string, Button> MakeEntry { get; init; }

    public IReadOnlyList<string> Options
    {
        get => _options;
        set
        {
            _options = value;
            foreach (var entry in List.Children) entry.Destroy();
            foreach (var (index, text) in value.Index()) MakeEntry(index, text).Clicked += () => Index = index;
            Index = 0;
        }
    }

    public int Index
    {
        get => _index;
        set
        {
            _index = value;
            Caption.Text = Chosen;
            List.IsActive = false;
        }
    }

    public string Chosen => _options.ElementAtOrDefault(_index) ?? "";

    protected override void OnDisabled() => List.IsActive = false;
}
