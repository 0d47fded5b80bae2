/*
 * Draws a plate with a raised face on it, which carries an optional icon and a caption. The
 * constructor lays these out once from the box's size, so a later change of size does not
 * rearrange them. After that, Show alone changes the look, called through Look with the button's
 * state or by the Tone setter.
 */
namespace Varnholt.Content.Interface;

/// <summary>A button that sinks when pressed and greys when off.</summary>
public sealed class StickerButton : Button
{
    private const float Lip = 8;
    private const float Sink = 5;
    private const float Padding = 12;
    private const float LargestText = 32;
    private const float FullSizeHeight = 60;

    private static readonly Colour Dimmed = new(0.86f, 0.87f, 0.92f);

    private readonly Fader _contentTint = new();
    private readonly float _scale;
    private Tone _tone;

    internal StickerButton(Box box, Tone tone, string text, Sprite? icon)
    {
        _tone = tone;
        // Low buttons get a thinner lip, border and padding: a height of 48 gives 0.8, while 60 or
        // more gives 1.
        _scale = MathF.Min(1, box.Size.Y / FullSizeHeight);
        Plate = box.Add(new Picture(tone.Button) { BorderScale = _scale });
        var face = box.Size - new Vector2(0, Lip * _scale);
        Content = box.AddBox("Content", Interface.At.Centre(0, Lip * _scale / 2, face.X, face.Y));
        Content.Add(_contentTint);

        var iconSize = icon is null ? 0 : MathF.Min(face.X, face.Y) * 0.72f;
        var padding = Padding * _scale;
        // With a caption, the icon's left edge sits one padding inside the face: for a face 200
        // wide, an icon of 40 and a padding of 12, the middle is at -68. Without one, the icon is
        // centred.
        var iconX = text == "" ? 0 : padding + ((iconSize - face.X) / 2);
        if (icon is not null) Icon = Content.AddIcon(icon, Interface.At.Centre(iconX, 0, iconSize, iconSize));
        var textSize = MathF.Min(face.Y * 0.56f, LargestText);
        var textWidth = face.X - iconSize - (2 * padding) - 4;
        Caption = Content.AddTitle(text, textSize, Interface.At.Centre(iconSize / 2, 0, textWidth, face.Y));
        Look = Show;
    }

    public Picture Plate { get; }

    /// <summary>The face, which sinks with the button: put further widgets here.</summary>
    public Box Content { get; }

    public Label Caption { get; }

    public Picture? Icon { get; }

    public Tone Tone
    {
        get => _tone;
        set
        {
            // Remembered even while the button is off, when the grey plate hides it until the
            // button is on again.
            _tone = value;
            Show(IsInteractable ? ButtonState.Normal : ButtonState.Off);
        }
    }

    private void Show(ButtonState state)
    {
        var (isPressed, isOff) = (state == ButtonState.Pressed, state == ButtonState.Off);
        Plate.Sprite = isOff ? Tone.Grey.Button : isPressed ? _tone.PressedButton : _tone.Button;
        // At full scale the face rests 4 pixels above the middle and goes to -1 when pressed.
        Content.Offset = new Vector2(0, ((Lip / 2) - (isPressed ? Sink : 0)) * _scale);
        _contentTint.Tint = isOff ? Dimmed : Colour.White;
    }
}
