namespace Varnholt.Engine;

/// <summary>Tweens of a node's place, turn and size, all owned by that node. Lengths are seconds.</summary>
public static class NodeTweens
{
    public static bool IsTweening(this Node node) => Game.Current.Tweens.IsAnyPlayingOn(node);

    public static void KillTweens(this Node node) => Game.Current.Tweens.ForEachOf(node, tween => tween.Kill());

    /// <summary>Takes every tween of the node to its end, without callbacks.</summary>
    public static void CompleteTweens(this Node node) => Game.Current.Tweens.ForEachOf(node, tween => tween.Complete(false));

    public static void PauseTweens(this Node node) => Game.Current.Tweens.ForEachOf(node, tween => tween.Pause());

    public static Tween MoveTo(this Node node, Vector3 target, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, target, seconds);

    public static Tween MoveToHeight(this Node node, float y, float seconds) =>
        Tween.To(node, () => node.Position.Y, value => node.Position = node.Position.AtHeight(value), y, seconds);

    public static Tween MoveLocallyTo(this Node node, Vector3 target, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, target, seconds);

    public static Tween MoveLocallyToX(this Node node, float x, float seconds) =>
        Tween.To(node, () => node.LocalPosition.X, now => node.LocalPosition = node.LocalPosition with { X = now }, x, seconds);

    public static Tween MoveLocallyBy(this Node node, Vector3 step, float seconds) =>
        Tween.Custom(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = from + (step * t));

    /// <summary>Hops to a world point in arcs that rise <paramref name="power"/> above the straight way.</summary>
    public static Tween JumpTo(this Node node, Vector3 target, float power, int jumps, float seconds) =>
        Tween.Custom(node, seconds, () => node.Position, (from, t) => node.Position = Arc(from, target, power, jumps, t));

    public static Tween JumpLocallyTo(this Node node, Vector3 target, float power, int jumps, float seconds) =>
        Tween.Custom(node, seconds, () => node.LocalPosition, (from, t) =>
            node.LocalPosition = Arc(from, target, power, jumps, t));

    public static Tween ScaleTo(this Node node, Vector3 target, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, target, seconds);

    public static Tween ScaleTo(this Node node, float target, float seconds) => node.ScaleTo(new Vector3(target), seconds);

    public static Tween ScaleXTo(this Node node, float x, float seconds) =>
        Tween.To(node, () => node.LocalScale.X, value => node.LocalScale = node.LocalScale with { X = value }, x, seconds);

    public static Tween ScaleYTo(this Node node, float y, float seconds) =>
        Tween.To(node, () => node.LocalScale.Y, value => node.LocalScale = node.LocalScale with { Y = value }, y, seconds);

    /// <summary>Swells by a punch and rings back to the scale it had.</summary>
    /// <param name="vibrato">Swings a second; there are at least two.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Tween.Custom(node, seconds, () => node.LocalScale, (from, t) =>
        {
            var swing = MathF.Sin(t * MathF.PI * Math.Max(2, (int)(vibrato * seconds))) * (1 - t);
            node.LocalScale = from + (punch * (swing < 0 ? swing * elasticity : swing));
        }).Eased(Ease.Linear);

    /// <summary>Wobbles each axis to its own beat, fading out to the scale it had.</summary>
    public static Tween ShakeScale(this Node node, Vector3 strength, float seconds, int vibrato = 10)
    {
        var beats = new Vector3(Dice.Between(0.6f, 1.4f), -Dice.Between(0.6f, 1.4f), Dice.Between(0.6f, 1.4f));
        var sweep = beats * MathF.PI * Math.Max(2, vibrato * seconds);
        return Tween.Custom(node, seconds, () => node.LocalScale, (from, t) =>
            node.LocalScale = from + (strength * Vector3.Sin(sweep * t) * (1 - t))).Eased(Ease.Linear);
    }

    /// <summary>Turns to world angles by the shortest way.</summary>
    public static Tween TurnTo(this Node node, Vector3 angles, float seconds) =>
        Tween.Custom(node, seconds, () => node.Rotation, (from, t) =>
            node.Rotation = Turn(from, Rotations.FromAngles(angles), t));

    public static Tween TurnLocallyTo(this Node node, Vector3 angles, float seconds) =>
        Tween.Custom(node, seconds, () => node.LocalRotation, (from, t) =>
            node.LocalRotation = Turn(from, Rotations.FromAngles(angles), t));

    /// <summary>Turns to world angles through every degree between, so 360 is a full turn.</summary>
    public static Tween SpinTo(this Node node, Vector3 angles, float seconds) =>
        Tween.To(node, () => node.Angles, value => node.Angles = value, angles, seconds);

    /// <summary>Turns the forward axis to a world point, as seen from where the node is when the turn begins.</summary>
    public static Tween TurnToFace(this Node node, Vector3 point, float seconds) =>
        Tween.Custom(
            node,
            seconds,
            () => (From: node.Rotation, To: Rotations.Facing(point - node.Position, node.Rotation)),
            (turn, t) => node.Rotation = Turn(turn.From, turn.To, t));

    private static Quaternion Turn(Quaternion from, Quaternion to, float t) =>
        t == 1 ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    private static Vector3 Arc(Vector3 from, Vector3 to, float power, int jumps, float t)
    {
        var hop = t * Math.Max(jumps, 1) % 1;
        return t == 1 ? to : Vector3.Lerp(from, to, t) + (Vector3.UnitY * power * Easing.Arch(hop));
    }
}
