namespace Varnholt.Engine;

/// <summary>
/// The top of a tree of graphics, which are drawn in hierarchy order, each over those before it. A canvas inside another is
/// drawn and hit by itself. Overlays lie over the world, by their order; world canvases go by order, then far to near.
/// </summary>
public sealed class Canvas : Drawable
{
    /// <summary>A world canvas reads unmirrored when its forward axis points away from the viewer.</summary>
    public bool IsInWorld { get; init; }

    public int Order { get; init; }

    /// <summary>For a world canvas: whether things in front hide it, as they should a mark on the floor but not a card.</summary>
    public bool HidesBehindThings { get; init; }

    /// <summary>Keeps from scripts the touches that begin on it, and the keys while it covers the middle of the screen.</summary>
    public bool KeepsInput { get; set; }

    /// <summary>For an overlay that paints over the whole screen: the world need not be drawn while it shows.</summary>
    public bool HidesWorld { get; set; }

    /// <summary>A dormant box that covers the screen, on which a world position is a pixel position.</summary>
    public static Box Overlay(string name, int order = 0)
    {
        var box = new Box(name) { Size = Screen.Size, LocalPosition = Screen.Centre.WithZ() };
        box.Add(new Canvas { Order = order });
        return box;
    }

    /// <summary>A dormant box that stands in the world, measured in world units.</summary>
    public static Box InWorld(string name, Vector2 size, bool hidesBehindThings = false, int order = 0)
    {
        var box = new Box(name) { Size = size };
        box.Add(new Canvas { IsInWorld = true, HidesBehindThings = hidesBehindThings, Order = order });
        return box;
    }

    /// <summary>The canvas that a node is drawn on.</summary>
    public static Canvas? Of(Node node) => node.FindAbove<Canvas>();

    /// <summary>Where a world point of this canvas appears, in logical pixels.</summary>
    public Vector2 ToScreen(Vector3 point) => (IsInWorld && Camera.Main is { } camera ? camera.WorldToScreen(point) : point).XY();
}
