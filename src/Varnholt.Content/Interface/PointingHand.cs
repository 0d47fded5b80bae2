namespace Varnholt.Content.Interface;

/// <summary>Keeps the hand tapping at its fingertip, and lays it on its side where it would hang behind the banner.</summary>
public sealed class PointingHand : Component
{
    private const float UprightAbove = 170;
    private const float LyingBelow = 110;
    private const float UprightAngle = 20;
    private const float LyingAngle = 78;
    private const float LyingShift = 26;

    private static readonly Vector2 Fingertip = new(0.375f, 0.96f);

    /// <summary>When set, a hand near the banner points down at the top of this highlight instead of lying beside it.</summary>
    public CutOut? ReachesOver { get; set; }

    /// <summary>Adds a hand of no size as yet; the box's position is the fingertip.</summary>
    public static Box AddTo(Box canvas)
    {
        var hand = canvas.AddBox("Hand", At.Centre(0, 0, 0, 0)).Folded();
        var wrist = hand.AddBox("Wrist", At.Centre(0, 0, 0, 0));
        wrist.Add(new PointingHand());
        var glove = wrist.AddIcon(Sprites.Hand, At.Centre(0, 6, 72, 89)).Box;
        glove.Pivot = Fingertip;
        glove.Bobbing(-12, 0.4f);
        return hand;
    }

    protected override void OnLateUpdate()
    {
        var upright = Math.Clamp((Node.Parent!.Position.Y - LyingBelow) / (UprightAbove - LyingBelow), 0, 1);
        if (upright < 1 && ReachesOver?.FitTarget is { } highlight)
        {
            Node.Tilted(180 - UprightAngle);
            Node.LocalPosition = Vector3.UnitY * highlight.Area.Size.Y;
            return;
        }

        Node.Tilted(float.Lerp(LyingAngle, UprightAngle, upright));
        Node.LocalPosition = new Vector3(LyingShift * (1 - upright), 0, 0);
    }
}
