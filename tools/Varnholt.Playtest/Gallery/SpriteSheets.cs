/*
 * Cuts the sprites into pages of sixty and turns each page into a numbered scene, whose canvas is
 * filled only when the scene hands over its root.
 */
using Varnholt.Content;
using Varnholt.Content.Models;

namespace Varnholt.Playtest.Gallery;

/// <summary>Scenes that show every sprite with its name.</summary>
internal static class SpriteSheets
{
    private const int Columns = 6;
    private const int Rows = 10;
    private const float NameHeight = 16;

    public static IEnumerable<SceneDefinition> All =>
        Sprites.All.Chunk(Columns * Rows).Select((page, i) => new SceneDefinition($"sprites-{i + 1}", root => Show(root, page)));

    private static void Show(Node root, Sprite[] sprites)
    {
        var sheet = root.Attach(Canvas.Overlay("Sprites"));
        sheet.Fill("Backdrop").Add(new Picture { Colour = SheetGrid.Backdrop });
        var cell = Screen.Size / new Vector2(Columns, Rows);
        foreach (var (i, sprite) in sprites.Index())
        {
            // Heights count from the bottom, so rows are subtracted. Sprite 7 is in column 1 of
            // row 1, at 1.5 cells across and 8.58 up, just above the cell's middle to leave room
            // for the name.
            var centre = new Vector2((i % Columns) + 0.5f, Rows - (i / Columns) - 0.42f) * cell;
            // The longer side is scaled to the same length for every sprite, which keeps its
            // proportions.
            var size = sprite.Size * (cell.X - NameHeight) / Math.Max(sprite.Size.X, sprite.Size.Y);
            sheet.Place(sprite.Name, Vector2.Zero, centre, size)
                .Add(new Picture(sprite) { BorderScale = size.X / sprite.Size.X });
            sheet.Place("Name", Vector2.Zero, centre with { Y = centre.Y - (cell.X / 2) }, cell with { Y = NameHeight })
                .Add(new Label(sprite.Name) { Size = 10, Colour = Palette.Ink });
        }
    }
}
