using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>A court's looks, with the hoops and spectators of whichever is shown.</summary>
public sealed class CourtLook(Theme theme) : BuildingLook(SiteKind.Court, theme)
{
    private List<Hoop> _hoops = [];
    private Animator? _spectators;

    /// <summary>Play "Idle" or "Cheering" on it, and the spectators of every level follow.</summary>
    public Animator Crowd { get; } = new(new CrowdRig([]), CrowdRig.States);

    /// <summary>The match ball: the nets sway as it drops through.</summary>
    public Node? Ball { get; set; }

    protected override void OnWake() => Node.Child("Mood of the crowd").Add(Crowd);

    protected override void OnShown(Node look)
    {
        _hoops = look.FindAllBelow<Hoop>();
        _spectators = look.FindBelow<Animator>();
    }

    protected override void OnUpdate()
    {
        foreach (Hoop hoop in _hoops)
            hoop.Ball = Ball;
        if (_spectators is not null && _spectators.State != Crowd.State)
            _spectators.Play(Crowd.State);
    }
}
