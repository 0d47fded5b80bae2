namespace Kestrow;

/// <summary>The movement that the hub's guide line and the arcade's routes have in common.</summary>
internal static class LineFlow
{
    private const float ScrollRepeats = 5;
    private const float ScrollSeconds = 2.5f;

    /// <summary>Makes the line's arrows flow toward its end until the tween is killed.</summary>
    public static Tween Scroll(this Line line)
    {
        var material = line.Material;
        var end = new Vector2(material.TextureOffset.X - ScrollRepeats, 0);
        return Tween.To(line.Node, () => material.TextureOffset, offset => material.TextureOffset = offset, end, ScrollSeconds)
            .Eased(Ease.Linear)
            .Looped();
    }
}
