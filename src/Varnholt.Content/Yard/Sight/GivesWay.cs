using Kestrow.Moldara.Actors;

namespace Varnholt.Content.Yard;

/// <summary>Fades something out while it is in the player's way, and back in afterwards.</summary>
internal abstract class GivesWay : Component
{
    private const float FadeSeconds = 0.2f;

    private Node? _avatar;
    private float _presence = 1;

    protected abstract bool IsInTheWay(Vector3 avatar);

    /// <param name="presence">From 0, having given way, to 1.</param>
    protected abstract void Show(float presence);

    protected override void OnStart()
    {
        _avatar = Scenes.Find<ZenthoMover>()?.Node;
        Fade(by: 1);
    }

    protected override void OnLateUpdate() => Fade(Clock.Delta / FadeSeconds);

    private void Fade(float by)
    {
        if (_avatar is null) return;

        _presence = Math.Clamp(_presence + (IsInTheWay(_avatar.Position) ? -by : by), 0, 1);
        Show(_presence);
    }
}
