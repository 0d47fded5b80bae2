using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>Floors, walls and panels, given by the ground they stand on.</summary>
internal static class Masonry
{
    public static MeshBuilder Block(this MeshBuilder shapes, Plot ground, float height, Paint paint, float from = 0) =>
        shapes.Box(ground.Centre.AtHeight(from + height / 2), new(ground.Width, height, ground.Depth), paint);

    public static MeshBuilder SoftBlock(this MeshBuilder shapes, Plot ground, float height, Paint paint) =>
        shapes.RoundedBox(ground.Centre.AtHeight(height / 2), new(ground.Width, height, ground.Depth), 0.12f, paint);

    public static MeshBuilder Floor(this MeshBuilder shapes, Plot ground, float height, Paint paint) =>
        shapes.Rectangle(ground.Centre.AtHeight(height), ground.Width, ground.Depth, paint);

    /// <summary>A wall with a coping.</summary>
    public static MeshBuilder Wall(this MeshBuilder shapes, Plot ground, float height, Paint paint, Paint coping) =>
        shapes.Block(ground, height, paint).Block(ground.Grown(0.04f), 0.1f, coping, height);

    /// <summary>An upright rectangle that faces -z.</summary>
    public static MeshBuilder Panel(this MeshBuilder shapes, Vector3 centre, float width, float height, Paint paint)
    {
        Vector3 x = Vector3.UnitX * width / 2, y = Vector3.UnitY * height / 2;
        return shapes.Face(-Vector3.UnitZ, paint, centre - x - y, centre + x - y, centre + x + y, centre - x + y);
    }

    /// <summary>A panel that seems lit from within, because it is shaded as if it faced the sky.</summary>
    public static MeshBuilder LitPanel(this MeshBuilder shapes, Vector3 centre, float width, float height, Paint paint) =>
        shapes.Sheet(1, 1, (x, y) => (centre + new Vector3((x - 0.5f) * width, (y - 0.5f) * height, 0), new(0, 1, -0.3f), paint));

    /// <summary>Turns the frame so that level shapes stand up and face -z; their +z is then up.</summary>
    public static MeshBuilder.Frame Upright(this MeshBuilder shapes, Vector3 at) => shapes.At(at, new Vector3(-90, 0, 0));

    public static MeshBuilder Chequers(this MeshBuilder shapes, Plot ground, float height, float tile, Colour one, Colour other)
    {
        int columns = (int)MathF.Round(ground.Width / tile), rows = (int)MathF.Round(ground.Depth / tile);
        Vector2 size = ground.Size / new Vector2(columns, rows);
        for (int i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var centre = new Vector3(ground.West + (column + 0.5f) * size.X, height, ground.South + (row + 0.5f) * size.Y);
            shapes.Rectangle(centre, size.X, size.Y, (row + column) % 2 == 0 ? one : other);
        }
        return shapes;
    }

    /// <summary>A five-pointed star painted on the floor.</summary>
    public static MeshBuilder Star(this MeshBuilder shapes, Vector3 centre, float radius, Paint paint)
    {
        Vector3[] corners = [.. MeshBuilder.StarOutline(radius).Select(point => centre + new Vector3(point.X, 0, point.Y))];
        for (int i = 0; i < corners.Length; i++)
            shapes.Face(Vector3.UnitY, paint, centre, corners[i], corners[(i + 1) % corners.Length]);
        return shapes;
    }

    /// <summary>A few odd bricks on a south face, which is enough to make all of it read as brick.</summary>
    public static MeshBuilder Bricks(this MeshBuilder shapes, Plot wall, float height, Colour colour)
    {
        for (int i = 0; i < wall.Width * height * 2.5f; i++)
        {
            float y = 0.14f + 0.2f * (int)(Luck.Of(i, 1) * (height - 0.2f) / 0.2f);
            var at = new Vector3(float.Lerp(wall.West + 0.25f, wall.East - 0.25f, Luck.Of(i, 2)), y, wall.South - 0.005f);
            shapes.Panel(at, 0.38f, 0.15f, colour.Shaded(0.88f));
        }
        return shapes;
    }
}
