/*
 * Starts endless tweens on a node's own position, scale or tilt and returns the node, so a call
 * fits in a building chain. Swing drives those that go to and fro; Spinning loops one way.
 */
namespace Varnholt.Content.Interface;

/// <summary>Endless small movements. Give them to a node that no rule moves, such as a child of the one it does.</summary>
public static class IdleMotion
{
    public static T Bobbing<T>(this T node, float height, float seconds) where T : Node =>
        Swing(node, node.MoveLocallyBy(new Vector3(0, height, 0), seconds));

    public static T Pulsing<T>(this T node, float scale, float seconds) where T : Node =>
        Swing(node, node.ScaleTo(scale, seconds));

    /// <summary>
    /// One sweep from -degrees to degrees lasts the given seconds, so there and back takes twice
    /// that.
    /// </summary>
    public static T Rocking<T>(this T node, float degrees, float seconds) where T : Node =>
        Swing(node, Turn(node, -degrees, degrees, seconds));

    public static T Spinning<T>(this T node, float secondsPerTurn) where T : Node
    {
        // Linear keeps the speed even across the restart, where -360 looks the same as 0.
        Turn(node, 0, -360, secondsPerTurn).Eased(Ease.Linear).Looped();
        return node;
    }

    private static Tween Turn(Node node, float from, float to, float seconds) =>
        Tween.Between(node, from, to, seconds, angle => node.Tilted(angle));

    private static T Swing<T>(T node, Tween tween)
    {
        tween.Eased(Ease.InOutSine).Looped(kind: LoopKind.BackAndForth);
        return node;
    }
}
