using Varnholt.Content.Audio;
using Varnholt.Content.Models;

namespace Varnholt.Content.Interface;

/// <summary>Widgets that take the pointer or the keyboard.</summary>
public static class Controls
{
    private const float FieldTextSize = 22;

    /// <summary>A button with a text, an icon, or both side by side.</summary>
    public static StickerButton AddButton(
        this Box parent, string text, Tone tone, At at, Action? clicked = null, Sprite? icon = null)
    {
        var box = parent.AddBox(text == "" ? icon?.Name ?? "Button" : text, at);
        var button = box.Add(new StickerButton(box, tone, text, icon));
        if (clicked is not null) button.Clicked += clicked;
        return button;
    }

    public static StickerButton AddIconButton(this Box parent, Sprite icon, Tone tone, At at, Action? clicked = null) =>
        parent.AddButton("", tone, at, clicked, icon);

    /// <summary>The red cross on a panel's upper right corner.</summary>
    public static StickerButton AddCloseButton(this Box panel, Action? clicked = null) =>
        panel.AddIconButton(Sprites.Close, Tone.Red, At.TopRight(-14, -14, 56, 58), clicked);

    /// <summary>The sound of a button, for a rule that plays it itself.</summary>
    public static Speaker AddClick(this Node node) => node.Add(new Speaker(Sounds.Click));

    /// <summary>A switch that stands on; whoever listens to it moves the knob. It is drawn for 144 x 60.</summary>
    public static (Button Button, Picture Track, Picture Knob) AddSwitch(this Box parent, string name, At at)
    {
        var track = parent.AddBox(name, at).Add(new Picture(Sprites.SwitchOn));
        var knobSize = at.Size.Y + 4;
        var knob = track.Box.AddIcon(Sprites.KnobOn, At.Centre((at.Size.X - at.Size.Y) / 2, 0, knobSize, knobSize));
        return (track.Box.Add(new Button()), track, knob);
    }

    public static TextField AddField(this Box parent, At at, bool isMasked = false)
    {
        var box = parent.AddCard(at);
        var label = box.AddBox("Typed", FieldText(at, rightMargin: 0)).Add(
            new Label { Size = FieldTextSize, Colour = Palette.Ink, Alignment = Anchors.Left, ReadsTags = false });
        return box.Add(new TextField(label) { IsMasked = isMasked });
    }

    /// <summary>A choice whose list unfolds below it, over everything else on its overlay.</summary>
    public static Dropdown AddDropdown(this Box parent, At at)
    {
        var box = parent.AddCard(at);
        var (width, height) = (at.Size.X, at.Size.Y);
        box.AddIcon(Sprites.DownArrow, At.Right(-26, 3, 26, 26));
        var list = box.AddBox("List", At.Bottom(0, 0, width, 0)).Hidden();
        list.Add(new Canvas { Order = (Canvas.Of(parent)?.Order ?? 0) + 1 });
        return box.Add(new Dropdown
        {
            Caption = box.AddText("", FieldTextSize, FieldText(at, rightMargin: 28), align: Anchors.Left),
            List = list,
            MakeEntry = (index, text) =>
                list.AddButton(text, Tone.Blue, At.Top(0, -(index + 0.5f) * (height - 4), width, height - 2)),
        });
    }

    private static At FieldText(At field, float rightMargin) =>
        At.Centre(-rightMargin / 2, 3, field.Size.X - 32 - rightMargin, field.Size.Y - 14);
}
