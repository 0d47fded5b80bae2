/*
 * Polls the current goal until onboarding is finished and shows it in up to three ways: a plate
 * with its text, a hand on its button and a joystick lesson. Watch calls Show when the goal
 * changes and LeadTo on each look while the goal has a place. OnLateUpdate moves the hand
 * separately, every frame, using the goal that Show stored in _shown.
 */
using Kestrow;
using Varnholt.Content.Interface;

namespace Varnholt.Content.Hub.Onboarding;

/// <summary>While the mascot is away, shows the goal on a plate, with a hand on its button or a line to its place.</summary>
internal sealed class Signpost : Component
{
    private const float LookSeconds = 0.2f;
    private const float PopSeconds = 0.3f;
    private const float FarAway = 2.5f;
    private const float Arrived = 1;
    /// <summary>
    /// Below this screen height the hand moves above the button and is turned to point down.
    /// </summary>
    private const float RoomForHand = 170;
    private const float PointingDown = 160;

    private static readonly Vector2 OnTheButton = new(40, -12);
    private static readonly Vector2 OverTheButton = new(0, 64);

    private readonly Goals _goals;
    private readonly Box _plate;
    private readonly Label _text;
    private readonly Box _hand;
    private readonly Box _drag;
    private Goal? _shown;
    private Node? _corner;

    public Signpost(Box canvas, Goals goals)
    {
        _goals = goals;
        var sheet = canvas.Fill("Signpost");
        _plate = sheet.AddCard(At.Bottom(0, 112, 218, 78));
        _text = _plate.AddText("", 20, At.Centre(0, 3, 198, 58));
        _drag = AddDragLesson(sheet);
        _hand = PointingHand.AddTo(sheet);
        _plate.LocalScale = _drag.LocalScale = Vector3.Zero;
    }

    protected override void OnStart() => Run(Watch());

    protected override void OnLateUpdate()
    {
        // Leaves the hand where it is without a goal, a button or a screen position, so it shrinks
        // on the spot.
        if (_shown?.Button?.ScreenCentre is not { } centre) return;
        var isLow = centre.Y < RoomForHand;
        _hand.Position = (centre + (isLow ? OverTheButton : OnTheButton)).WithZ();
        _hand.Tilted(isLow ? PointingDown : 0);
    }

    // A joystick that a hand keeps pushing up.
    private static Box AddDragLesson(Box sheet)
    {
        var stick = sheet.AddPicture(Sprites.JoystickBase, At.Bottom(0, 262, 150, 150)).Box;
        var knob = stick.AddPicture(Sprites.JoystickKnob, At.Centre(0, 0, 68, 68)).Box.Bobbing(52, 0.7f);
        knob.AddIcon(Sprites.Hand, At.Centre(22, -40, 72, 89)).Box.Tilted(20);
        return stick;
    }

    private static void Pop(Box box, bool isShown)
    {
        // A pop still running would go on pulling the scale towards its old end.
        box.KillTweens();
        box.ScaleTo(isShown ? 1 : 0, PopSeconds).Eased(isShown ? Ease.OutBack : Ease.OutQuad);
    }

    private IEnumerator<Wait> Watch()
    {
        while (OnboardingProgress.Status < OnboardingProgress.Finished)
        {
            var goal = _goals.Current;
            if (goal != _shown) Show(goal);
            if (goal?.Place is { } place) LeadTo(place);
            yield return Wait.Seconds(LookSeconds);
        }
    }

    private void Show(Goal? goal)
    {
        _corner?.Destroy();
        // New words make the plate spring from 0.6. Without a goal the old text stays, so the
        // plate does not go blank while it shrinks.
        if (goal is { Text: var text } && text != _text.Text) (_text.Text, _plate.LocalScale) = (text, new Vector3(0.6f));
        _shown = goal;
        Pop(_plate, goal is not null);
        Pop(_hand, goal?.Button is not null);
        Pop(_drag, goal is { ShowsDrag: true });
    }

    // The guide line is straight, so it is led from corner to corner: a building may stand between the avatar and the place.
    private void LeadTo(Node place)
    {
        var avatar = _goals.Avatar.Position;
        if (Vector3.Distance(avatar, place.Position) < FarAway) return;

        // Takes the first corner at least 2.5 from the avatar. With corners 0, 1.8 and 6 away it
        // picks the third; if all are nearer, it takes the place itself.
        var next = WalkableFloor.Current!.FindPath(avatar, place.Position)
            .FirstOrDefault(corner => Vector3.Distance(avatar, corner) >= FarAway, place.Position);
        // A line that already leads to this point is left alone, rather than restarted at each
        // look.
        if (WayFInder.findingWay && WayFInder.targetObject?.Position == next) return;
        _corner?.Destroy();
        _corner = Scenes.Root.Child("Next corner", next);
        WayFInder.InitiateWayFinder(_corner, Arrived);
    }
}
