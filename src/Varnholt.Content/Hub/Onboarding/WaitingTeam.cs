/*
 * Stages the meeting with three players as a set of Effects handed to a
 * WorldDialoguesCanvasScript: the call, the meeting, its punch lines and the admiring of the
 * court. The constructor finds the players, builds the spot on the road and makes one bubble,
 * which all the talk shares. Line makes one player speak while the others idle, and Act puts them
 * all in the same animation. The disappear effect closes the bubble, ends the close-up and readies
 * the players to walk.
 */
using Kestrow;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Places;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Onboarding;

/// <summary>The three players who hang about without a court, the spot before them, and all that they say.</summary>
internal sealed class WaitingTeam
{
    /// <summary>
    /// The meeting and the punch lines hold two lines each, so a quarter of the meeting goes to
    /// each line.
    /// </summary>
    private const float LineSeconds = BaseOnBoardingScript.MeetingSeconds / 4;
    private const float TurnSeconds = 0.3f;
    private const float StepUpSeconds = 0.9f;

    private static readonly Vector3 TowardsCamera = new(0, 180, 0);
    private static readonly Vector3 Handshake = OpeningStage.TeamPoint + new Vector3(0, 0, 1.9f);
    private static readonly Vector3 OverTheirHeads = OpeningStage.TeamPoint + new Vector3(0, 1.9f, 4.5f);

    private readonly List<IdleCourtBotScript> _players;
    private readonly SpeechBubble _bubble;

    public WaitingTeam(HubScene hub, Node team, CloseUp closeUp)
    {
        // Inactive players are included, so the team may still be hidden when this is built. The
        // list needs at least three entries, as speakers are picked by index 0 to 2.
        _players = team.FindAllBelow<IdleCourtBotScript>(includeInactive: true);
        Point = hub.Root.Child("Team point", OpeningStage.TeamPoint.AtHeight(GuideLine.Height));
        Spot = AddSpot();
        _bubble = new SpeechBubble(hub.Root, OverTheirHeads);

        var canvas = _bubble.Root;
        // Made before Meet, which captures it to start it later. Its lines are added at the end of
        // the constructor, to the same object.
        var punchLines = canvas.Add(new Effect());
        var meeting = canvas.Add(Meet(hub.Avatar.Body, closeUp, punchLines));
        Dialogues = canvas.Add(new WorldDialoguesCanvasScript
        {
            rectTransform = canvas,
            dialogueText = _bubble.Text,
            appearEffect = canvas.Add(new Effect().Sound(Sounds.Dialogue)),
            disappearEffect = canvas.Add(new Effect().Call(_bubble.Close).Call(closeUp.End).Call(GetReadyToWalk)),
            teamDialogues = [canvas.Add(CallOver()), meeting, punchLines, canvas.Add(AdmireCourt())],
        });
        Line(punchLines, 0, speaker: 2, "We've never\nplayed one.");
        Line(punchLines, LineSeconds, speaker: 0, "We only lack one\ntiny thing: a court.");
    }

    /// <summary>Where the avatar is to stand.</summary>
    public Node Point { get; }

    public Effect Spot { get; }

    public WorldDialoguesCanvasScript Dialogues { get; }

    /// <summary>Turns the players to the road, and stands them on the ground, which lies a little below the point.</summary>
    public void TakePlaces()
    {
        foreach (var player in _players)
        {
            (player.Node.LocalPosition, player.Node.LocalAngles) = (-Vector3.UnitY * GuideLine.Height, TowardsCamera);
        }
    }

    /// <summary>
    /// The spot starts hidden. Playing the returned Effect springs it up and starts a sparkle that
    /// repeats.
    /// </summary>
    private Effect AddSpot()
    {
        var spot = Point.Child("Meeting spot").Hidden();
        var (_, face) = spot.AddWorldCard("Ring", Vector3.Zero, new Vector2(150), onFloor: true);
        face.AddPicture(Sprites.Circle, At.Inside(face), Palette.Go.WithAlpha(0.55f));
        face.AddPicture(Sprites.Ring, At.Inside(face)).Box.Pulsing(1.15f, 0.5f);
        var sparkle = spot.Add(new Particles(Bursts.Sparkle with { Radius = 0.8f }) { Repeats = true });
        return spot.Add(new Effect()
            .Animate(() => spot.SpringUp(0.5f))
            .Emit(sparkle));
    }

    private Effect CallOver() => new Effect().Call(() => Act("Wave")).Call(() => _bubble.Say("Hey, Coach!\nOver here!"));

    private Effect Meet(Body avatar, CloseUp closeUp, Effect punchLines)
    {
        var between = Point.Child("Between them", Vector3.UnitZ * 2.4f);
        // The avatar is moved through its body's position, starting from wherever it stands when
        // the tween asks, and reaches the handshake in 0.9 seconds while the first line is already
        // running.
        var meeting = new Effect()
            .Call(() => closeUp.Begin(between, "The best team in town.\nAlso the only one."))
            .Animate(() => Tween.To(avatar.Node, () => avatar.Position, at => avatar.Position = at, Handshake, StepUpSeconds));
        Line(meeting, 0, speaker: 0, "You got fired? Great!\nWe can afford you.");
        Line(meeting, LineSeconds, speaker: 1, "We've never\nlost a game!");
        // The punch lines are an Effect of their own, so the sound setting is copied at the moment
        // they start. Copied while building, it would miss a later change.
        return meeting.At(2 * LineSeconds).Call(() => punchLines.SoundOn = meeting.SoundOn).Call(punchLines.Play);
    }

    private Effect AdmireCourt() => new Effect()
        .Call(() => _bubble.Say("Stand back,\nit's growing!"))
        .At(BaseOnBoardingScript.CheerSeconds * 0.45f).Sound(Sounds.Dialogue, pitch: 1.2f)
        .Call(() => Act("Cheering"))
        .Call(() => _players.ForEach(player => player.Node.TurnTo(TowardsCamera, TurnSeconds)))
        .Call(() => _bubble.Say("A real hoop!\nWhat's it for?"));

    /// <summary>
    /// The voice rises with the index: 0.85, 1.05 and 1.25.
    /// </summary>
    private void Line(Effect talk, float at, int speaker, string text) => talk.At(at)
        .Sound(Sounds.Dialogue, pitch: 0.85f + (0.2f * speaker))
        .Call(() =>
        {
            var player = _players[speaker];
            // Everyone idles first, which stops the previous speaker; then only the new one
            // cheers.
            Act("Idle");
            player.animator.Play("Cheering");
            // Worked out when the line is spoken, so the bubble opens over the place where the
            // speaker stands by then.
            _bubble.Say(text, aside: player.Node.Position.X - _bubble.Root.Position.X);
        });

    private void GetReadyToWalk()
    {
        Act("Locomotive");
        // Zero is a local heading: each player ends up facing the way its parent does.
        foreach (var player in _players) player.Node.TurnLocallyTo(Vector3.Zero, TurnSeconds);
    }

    private void Act(string state)
    {
        foreach (var player in _players) player.animator.Play(state);
    }
}
