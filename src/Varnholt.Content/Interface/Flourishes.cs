namespace Varnholt.Content.Interface;

/// <summary>Short movements that always end at rest, however they overlap.</summary>
internal static class Flourishes
{
    /// <summary>Swells and returns to scale 1.</summary>
    public static Tween Pop(this Node node, float amount, float seconds) =>
        Arch(node, seconds, height => node.LocalScale = new Vector3(1 + (amount * height)));

    /// <summary>Jumps on the spot and returns to the ground.</summary>
    public static Tween Hop(this Node node, float height, float seconds) =>
        Arch(node, seconds, share => node.LocalPosition = node.LocalPosition.AtHeight(height * share));

    /// <summary>Grows from nothing to scale 1, a little beyond on the way.</summary>
    public static Tween SpringUp(this Node node, float seconds = 0.3f) => node.Folded().ScaleTo(1, seconds).Eased(Ease.OutBack);

    public static Tween ShrinkAway(this Node node, float seconds = 0.2f) => node.ScaleTo(0, seconds).Eased(Ease.InBack);

    private static Tween Arch(Node node, float seconds, Action<float> show) =>
        Tween.Between(node, 0, 1, seconds, t => show(Easing.Arch(t))).Eased(Ease.Linear);
}
