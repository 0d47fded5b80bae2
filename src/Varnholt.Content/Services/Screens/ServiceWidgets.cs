using Brumvale.Quorvex;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Services;

/// <summary>What the services' screens share: their texts are translated, and the game does not feel touches on them.</summary>
internal static class ServiceWidgets
{
    public const float SheetWidth = 470;
    public const float InnerWidth = 410;

    private const float RowPitch = 74;

    public static Box AddOverlay(this Node parent, string name, int order)
    {
        var overlay = Canvas.Overlay(name, order);
        overlay.Require<Canvas>().KeepsInput = true;
        return parent.Attach(overlay);
    }

    /// <summary>An overlay that is switched off until it is needed, and then takes the whole screen.</summary>
    public static Box AddScreen(this Node parent, string name, int order)
    {
        var screen = parent.AddOverlay(name, order);
        screen.Require<Canvas>().HidesWorld = true;
        screen.IsActive = false;
        return screen;
    }

    /// <summary>Hides all behind it: these windows open over one another, and their edges would pile up.</summary>
    public static Button AddWall(this Box parent)
    {
        var wall = parent.Fill("Wall");
        wall.Add(new Picture { Colour = Palette.Ink.Shaded(0.8f) });
        wall.AddPicture(Sprites.Glow, At.Centre(0, 30, 900, 900), Palette.Court.WithAlpha(0.7f));
        return wall.Add(new Button());
    }

    /// <summary>A titled panel that pops up in the middle of the screen.</summary>
    public static Box AddSheet(this Box parent, string title, float height, Tone tone)
    {
        var sheet = parent.AddPanel(At.Centre(0, 30, SheetWidth, height));
        sheet.AddBanner(title, tone, At.Top(0, -4, 370, 76)).Translated();
        sheet.Add(new RealTimeMotion(seconds =>
            sheet.LocalScale = new Vector3(float.Lerp(0.85f, 1, Curves.Pop(seconds / 0.25f)))));
        return sheet;
    }

    /// <summary>A sheet over a wall of its own; the sheet's parent holds both.</summary>
    public static Box AddDialog(this Box parent, string title, float height, Tone tone)
    {
        var dialog = parent.Fill(title);
        dialog.AddWall();
        return dialog.AddSheet(title, height, tone);
    }

    public static Label Translated(this Label label)
    {
        label.Node.Add(new I18nElement());
        return label;
    }

    public static StickerButton AddAction(this Box parent, string text, Tone tone, At at, Sprite? icon = null)
    {
        var button = parent.AddButton(text, tone, at, icon: icon);
        button.Caption.Translated();
        return button;
    }

    /// <summary>Two buttons side by side at the foot of a sheet.</summary>
    public static (Button No, Button Yes) AddAnswers(this Box sheet, string no = "Cancel", string yes = "OK") =>
        (sheet.AddAction(no, Tone.Orange, At.Bottom(-106, 68, 198, 62)),
            sheet.AddAction(yes, Tone.Green, At.Bottom(106, 68, 198, 62)));

    /// <summary>A column for buttons of <see cref="Row"/>'s size, with arrows to scroll it once they outgrow it.</summary>
    public static Box AddList(this Box sheet, float top, int rows)
    {
        var height = rows * RowPitch;
        var list = sheet.AddBox("List", At.Top(0, -top - (height / 2), InnerWidth, height));
        var arrows = sheet.AddBox("Arrows", At.TopRight(-4, -top - (height / 2), 44, height));
        var lineup = list.Add(new Lineup { Step = new Vector2(0, -RowPitch), Capacity = rows, ScrollControls = arrows });
        arrows.AddIconButton(Sprites.UpArrow, Tone.Blue, At.Top(0, -40, 44, 48), () => lineup.Scroll(-1));
        arrows.AddIconButton(Sprites.DownArrow, Tone.Blue, At.Bottom(0, 40, 44, 48), () => lineup.Scroll(1));
        return list;
    }

    public static At Row => At.Centre(0, 0, InnerWidth, 62);
}
