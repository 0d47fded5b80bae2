namespace Brumvale.Quorvex;

/// <summary>The box in which the publisher's other games would be promoted. This game keeps it out of view.</summary>
public sealed class Ads : BaseManager
{
    public required Box box { get; init; }

    public void Show()
    {
    }

    public void Hide()
    {
    }

    protected override void OnWake()
    {
        CROSSPROMO = this;
        box.Offset = -2 * Screen.Size;
    }
}
