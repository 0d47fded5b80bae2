namespace Varnholt.Content.Interface;

public static class Folding
{
    private const float OpenSeconds = 0.3f;
    private const float FoldSeconds = 0.15f;

    /// <summary>Shrinks a node away for as long as a condition holds. Nothing else may tween that node.</summary>
    public static T FoldedWhile<T>(this T node, Func<bool> condition) where T : Node
    {
        node.Add(new Watcher(condition, () => Scale(0, FoldSeconds, Ease.InQuad), () => Scale(1, OpenSeconds, Ease.OutBack)));
        return node;

        void Scale(float scale, float seconds, Ease ease)
        {
            node.KillTweens();
            node.ScaleTo(scale, seconds).Eased(ease);
        }
    }
}
