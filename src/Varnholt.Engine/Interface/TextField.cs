/*
 * Edits a text with the characters in Keyboard.Typed while it has the focus. Text holds the true
 * content; Show copies it to the label, masked if asked, with a caret while focused. OnUpdate ends
 * the focus and raises Submitted, whereas disabling the field drops the focus without that event.
 */
namespace Varnholt.Engine;

/// <summary>One line of typed text. A tap gives it the keyboard; Enter or a tap elsewhere takes it away.</summary>
public sealed class TextField(Label label) : PointerTarget
{
    private const int LongestText = 128;
    private const char MaskLetter = '•';
    private const string Caret = "|";

    private string _text = "";

    public event Action<string>? Changed;

    /// <summary>The field has lost the keyboard.</summary>
    public event Action<string>? Submitted;

    public Label Label => label;
    public bool IsMasked { get; init; }
    public bool HasFocus { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value) return;
            _text = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public void Focus()
    {
        HasFocus = true;
        Show();
    }

    internal override void Press()
    {
        Focus();
        base.Press();
    }

    protected override void OnEnabled() => Show();

    protected override void OnDisabled() => HasFocus = false;

    protected override void OnUpdate()
    {
        if (!HasFocus) return;
        foreach (var letter in Keyboard.Typed) Take(letter);
        // Letters are taken before this test, so those typed in the same frame as Enter are still
        // submitted. A touch that begins on this field keeps the focus.
        if (!Keyboard.Pressed.Contains(Key.Enter) && (Touch.TruePhase != TouchPhase.Began || Touch.BeganOn == this)) return;

        HasFocus = false;
        Show();
        Submitted?.Invoke(_text);
    }

    private void Take(char letter)
    {
        // On empty text the length stays 0, so the setter sees no change and Changed is not
        // raised.
        if (letter == '\b') Text = _text[..Math.Max(_text.Length - 1, 0)];
        else if (!char.IsControl(letter) && _text.Length < LongestText) Text += letter;
    }

    private void Show() => label.Text = (IsMasked ? new string(MaskLetter, _text.Length) : _text) + (HasFocus ? Caret : "");
}
