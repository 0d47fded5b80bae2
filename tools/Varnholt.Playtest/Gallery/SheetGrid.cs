using Varnholt.Content.Models;

namespace Varnholt.Playtest.Gallery;

/// <summary>Lays models out in rows before a distant camera, so that all are seen at one size and from one angle.</summary>
internal sealed class SheetGrid
{
    public static readonly Colour Backdrop = Colour.FromHex(0xBFD4F2);

    private const float Distance = 45;

    private readonly Node _root;
    private readonly Node _camera;
    private readonly Vector2 _view;
    private readonly Vector2 _cell;

    public SheetGrid(Node root, int columns, int rows, float cellWidth, float pitch)
    {
        _root = root;
        _view = new Vector2(1, 1 / Camera.Aspect) * columns * cellWidth;
        _cell = _view / new Vector2(columns, rows);
        _camera = root.Child("Camera");
        _camera.LocalAngles = new Vector3(pitch, 0, 0);
        _camera.LocalPosition = -_camera.Forward * Distance;
        var fieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(_view.Y / 2 / Distance));
        _camera.Add(new Camera { FieldOfView = fieldOfView, Near = Distance / 2, Background = Backdrop });
    }

    /// <summary>Stands a model on a patch of floor in a cell, counted from the top left.</summary>
    public void Place(Node model, int column, int row, float yaw)
    {
        var offset = (new Vector2(column + 0.5f, row + 0.8f) * _cell) - (_view / 2);
        var cell = _root.Child("Cell", (_camera.Right * offset.X) - (_camera.Up * offset.Y));
        var floor = new MeshBuilder().Disc(Vector3.Zero, _cell.X * 0.42f, Palette.Wood).Build();
        cell.Add(new MeshView(floor) { CastsShadow = false });
        cell.Attach(model).LocalAngles = new Vector3(0, yaw, 0);
    }

    /// <summary>Writes below a row.</summary>
    public void Caption(string text, int row)
    {
        var height = Screen.Height * (1 - ((row + 0.94f) * _cell.Y / _view.Y));
        _root.Attach(Canvas.Overlay(text)).Place("Caption", Vector2.Zero, new(Screen.Centre.X, height), new(Screen.Width, 16))
            .Add(new Label(text) { Size = 11, Colour = Palette.Ink });
    }
}
