namespace Varnholt.Content.Interface;

/// <summary>Ways to set a node in the middle of a chain of calls.</summary>
internal static class Poses
{
    /// <summary>Switches the node off.</summary>
    public static T Hidden<T>(this T node) where T : Node
    {
        node.IsActive = false;
        return node;
    }

    /// <summary>Sets the node to scale 0, from where an effect will bring it in.</summary>
    public static T Folded<T>(this T node) where T : Node
    {
        node.LocalScale = Vector3.Zero;
        return node;
    }

    /// <summary>Turns the node in the plane of the screen, anticlockwise.</summary>
    public static T Tilted<T>(this T node, float degrees) where T : Node
    {
        node.LocalAngles = new Vector3(0, 0, degrees);
        return node;
    }
}
