/*
 * Slides both doors along their local X whenever a tagged collider enters or leaves the trigger.
 * No count of those inside is kept, so the latest event decides where the doors go.
 */
namespace Kestrow;

/// <summary>Sliding doors that open when the player or a customer comes, and close when anyone of them goes.</summary>
public sealed class DoorScript : Component
{
    public const float LeftClosed = -0.7166443f;
    public const float RightClosed = -5.065283f;
    private const float LeftOpen = 1.33f;
    private const float RightOpen = -7.12f;
    private const float SlideSeconds = 0.5f;

    public required Node leftDoor { get; init; }
    public required Node rightDoor { get; init; }

    protected override void OnTriggerEntered(Collider other) => Slide(other, LeftOpen, RightOpen);

    protected override void OnTriggerLeft(Collider other) => Slide(other, LeftClosed, RightClosed);

    private void Slide(Collider passer, float left, float right)
    {
        if (passer.Node.Tag is not (HubTags.Player or HubTags.Customer)) return;
        // A slide may still be running when the next event comes; stopping it keeps two tweens
        // from pulling one door.
        leftDoor.KillTweens();
        rightDoor.KillTweens();
        leftDoor.MoveLocallyToX(left, SlideSeconds).Eased(Ease.Linear);
        rightDoor.MoveLocallyToX(right, SlideSeconds).Eased(Ease.Linear);
    }
}
