using Varnholt.Content.Models;

namespace Varnholt.Content.Yard;

/// <summary>Signs are drawn over the world, so one steps back when it would cover the avatar or run into the counters.</summary>
/// <param name="size">In world units.</param>
/// <param name="isWanted">For a sign that only sometimes has something to say.</param>
internal sealed class FadingSign(Fader fader, Vector2 size, Func<bool>? isWanted) : GivesWay
{
    private const float CountersEdge = Screen.Height - 135;

    protected override bool IsInTheWay(Vector3 avatar)
    {
        if (isWanted?.Invoke() == false || Camera.Main is not { } camera) return true;

        var toCorner = (Node.Right * size.X + Node.Up * size.Y) / 2;
        var (low, high) = (camera.WorldToScreen(Node.Position - toCorner), camera.WorldToScreen(Node.Position + toCorner));
        var chest = camera.WorldToScreen(avatar + Vector3.UnitY * Figure.ChestHeight);
        return high.Y > CountersEdge || (chest.X > low.X && chest.X < high.X && chest.Y > low.Y && chest.Y < high.Y);
    }

    protected override void Show(float presence) => fader.Opacity = presence;
}
