namespace Varnholt.Content.Interface;

/// <summary>Lets the widgets, which are measured in pixels, stand in the world.</summary>
public static class WorldCard
{
    /// <summary>Makes a pixel of a card about a pixel of the screen at 12 units from the camera.</summary>
    public const float UnitsPerPixel = 0.012f;

    /// <summary>A world canvas. Move, turn and scale the root, which stands at scale 1; put the widgets on the face.</summary>
    public static (Box Root, Box Face) AddWorldCard(
        this Node parent, string name, Vector3 position, Vector2 pixels,
        float unitsPerPixel = UnitsPerPixel, bool onFloor = false)
    {
        var root = Canvas.InWorld(name, pixels * unitsPerPixel, hidesBehindThings: onFloor);
        var face = root.Place("Face", Anchors.Centre, Vector2.Zero, pixels);
        face.LocalScale = new Vector3(unitsPerPixel);
        if (onFloor) root.LocalAngles = new Vector3(90, 0, 0);
        root.LocalPosition = position;
        return (parent.Attach(root), face);
    }
}
