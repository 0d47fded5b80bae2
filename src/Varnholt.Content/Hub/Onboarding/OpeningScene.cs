/*
 * Plays the opening as one timed Effect in which a car pulls up, a boss talks, and a double of the
 * coach is thrown out with a ball after him. The constructor builds the props under a hidden stage
 * node, then three methods append their beats to the shared Effect, with times counted from its
 * start. SetStage runs first and swaps the real avatar's figure for the stage; HandOver swaps them
 * back at BaseOnBoardingScript.OpeningSeconds. The numbers in neighbouring beats depend on each
 * other, so moving one beat means moving those that answer it.
 */
using Kestrow;
using Varnholt.Content.Audio;
using Varnholt.Content.Hub.Places;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Onboarding;

/// <summary>How the coach comes to Varnholt: out of the boss's car, head over heels. A double takes the fall.</summary>
internal sealed class OpeningScene
{
    private const float Hips = Figure.Height / 2;
    /// <summary>
    /// The leap, the spin and the landing beat at 5.8 + 0.9 = 6.7 share this length, so the thud
    /// stays on the moment of touchdown.
    /// </summary>
    private const float FlightSeconds = 0.9f;
    private const float OnTheBack = -90;
    private const float TwoFlips = -720;
    private const float TowardsCamera = 180;

    private static readonly Vector3 Seat = OpeningStage.CarStop + new Vector3(0, 0.8f, 0.5f);
    private static readonly Vector3 OverTheRoof = OpeningStage.CarStop + new Vector3(0, 1.9f, 0);
    private static readonly Vector3 Head = new(0, Figure.Height + 0.15f, 0);
    private static readonly ParticleRecipe Exhaust = Bursts.DustCloud with { Count = 14, Radius = 0.4f, Speed = (1, 3) };

    private readonly HubScene _hub;
    private readonly Node _stage;
    private readonly Car _car = Car.Create(Palette.Xp);
    private readonly Figure _double = new(Look.Avatar);
    private readonly Node _hips;
    private readonly Node _ball;
    private readonly SpeechBubble _boss;
    private readonly SpeechBubble _coach;

    public OpeningScene(HubScene hub, CloseUp closeUp)
    {
        _hub = hub;
        var root = hub.Root.Child("Opening scene");
        _stage = root.Child("Stage").Hidden();
        var subject = _stage.Child("Point of view", new Vector3(0, 0, -2.3f));
        (_car.Node.LocalPosition, _car.Node.LocalAngles) = (OpeningStage.CarStart, new Vector3(0, -90, 0));
        _stage.Attach(_car.Node);
        _hips = _stage.Child("Hips", Seat);
        // The figure hangs half its height below the hips node, so turning that node spins the
        // body about its middle instead of its feet. The feet touch the ground when the node is at
        // height Hips.
        _hips.Attach(_double.Root).LocalPosition = -Vector3.UnitY * Hips;
        _ball = _stage.Attach(Ball.Create(0.22f));
        _hips.IsActive = _ball.IsActive = false;
        _boss = new SpeechBubble(_stage, OverTheRoof);
        _coach = new SpeechBubble(_stage, Head + (Vector3.UnitY * 0.2f));

        // Effect has to be assigned before the three calls below, because each of them appends to
        // it.
        Effect = root.Add(new Effect())
            .Call(SetStage)
            .Call(() => closeUp.Begin(subject, "Varnholt. The end of the season.", seconds: 0));
        PullUp();
        ThrowOut();
        ThrowBallAndLeave();
        Effect.At(BaseOnBoardingScript.OpeningSeconds).Call(closeUp.End).Call(HandOver)
            .At(BaseOnBoardingScript.OpeningSeconds + 0.7f).Call(_coach.Close)
            .At(BaseOnBoardingScript.OpeningSeconds + 1).Hide(_stage);
    }

    public Effect Effect { get; }

    /// <summary>
    /// The car leaves at 0.7 and needs 1.2 seconds, so it stops at 1.9, just as the boss begins to
    /// speak.
    /// </summary>
    private void PullUp() => Effect
        .At(0.7f).Animate(() => _car.Node.MoveTo(OpeningStage.CarStop, 1.2f))
        .At(1.6f).Emit(Puff(OpeningStage.CarStop + Vector3.UnitX, Bursts.Dust with { Count = 24, Radius = 0.9f }))
        .At(1.9f).Sound(Sounds.Dialogue, pitch: 0.6f).Animate(RockCar)
        .Call(() => _boss.Say("Coach, you lost\nall 82 games!", -0.5f))
        .At(3.5f).Sound(Sounds.Dialogue, pitch: 1.3f).Call(() => _boss.Say("But we came second\nin every one!", 0.9f));

    /// <summary>
    /// The spin runs from 0 to -810 degrees, two full turns and a quarter, which looks the same as
    /// the -90 from which the double gets up at 7.3. Jump and spin are both linear to keep them in
    /// step.
    /// </summary>
    private void ThrowOut() => Effect
        .At(5.1f).Sound(Sounds.Whistle).Animate(RockCar).Call(() => _boss.Shout("YOU'RE FIRED!", -0.5f))
        .Animate(() => _car.RightDoor.TurnLocallyTo(new Vector3(0, -70, 0), 0.2f))
        .At(5.8f).Sound(Sounds.Throw).Show(_hips).Call(() => _double.Animator.Play("Tumble"))
        .Animate(() => _hips.JumpTo(Vector3.UnitY * 0.3f, power: 3, jumps: 1, FlightSeconds).Eased(Ease.Linear))
        .Animate(() => Pitch(0, TwoFlips + OnTheBack, FlightSeconds).Eased(Ease.Linear))
        .At(6.3f).Call(_boss.Close)
        .At(5.8f + FlightSeconds).Sound(Sounds.Bounce, pitch: 0.6f)
        .Emit(Puff(Vector3.Zero, Bursts.Dust with { Count = 22, Radius = 0.5f, Size = (0.3f, 0.5f) }))
        .Call(() => _hub.CameraRig.Run(_hub.CameraRig.Shake(0.25f)))
        .Animate(() => _hips.JumpTo(Vector3.UnitY * 0.3f, power: 0.4f, jumps: 1, 0.25f).Eased(Ease.Linear))
        .At(7.3f).Call(() => _double.Animator.Play("Idle"))
        .Animate(() => _hips.MoveToHeight(Hips, 0.3f))
        .Animate(() => Pitch(OnTheBack, 0, 0.3f).Eased(Ease.OutBack));

    /// <summary>
    /// The ball flies for 0.7 seconds from 7.3 and so meets the head at 8, when the stars, the
    /// squash and the rebound start. The rebound takes 0.55 and gives the bounce at 8.55. The door
    /// shuts at 7.5, before the car pulls away at 7.7.
    /// </summary>
    private void ThrowBallAndLeave() => Effect
        .At(7.3f).Sound(Sounds.Throw).Show(_ball).Call(() => _ball.Position = Seat)
        .Animate(() => _ball.JumpTo(Head, power: 2, jumps: 1, 0.7f).Eased(Ease.Linear))
        .At(7.5f).Animate(() => _car.RightDoor.TurnLocallyTo(Vector3.Zero, 0.15f))
        .At(7.7f).Animate(() => _car.Node.MoveTo(OpeningStage.CarEnd, 1.2f).Eased(Ease.InBack, 0.8f))
        .At(8).Sound(Sounds.Bounce, pitch: 1.4f).Emit(Puff(Head, Bursts.StarBurst with { Count = 8, Speed = (2, 3) }))
        .Emit(Puff(OpeningStage.CarStop + (Vector3.UnitX * 1.8f), Exhaust))
        .Animate(() => _hips.PunchScale(new Vector3(0.25f, -0.3f, 0.25f), 0.5f))
        .Animate(() => _ball.JumpTo(new Vector3(1.6f, 0.22f, -0.8f), power: 1.2f, jumps: 1, 0.55f).Eased(Ease.Linear))
        .At(8.55f).Sound(Sounds.Bounce, volume: 0.6f)
        .Animate(() => _ball.JumpTo(new Vector3(7, 0.22f, -1.2f), power: 0.6f, jumps: 4, 1.8f).Eased(Ease.Linear))
        .At(8.6f).Sound(Sounds.Dialogue, pitch: 1.3f).Call(() => _coach.Say("...Best pass I've\nseen all year."));

    // The scene is also replayed for a player who had already walked off.
    private void SetStage()
    {
        _stage.IsActive = true;
        // The reset comes before the read below, so the body is put where the position stands
        // after resetting, not where the player last walked.
        _hub.Assets.PlayerPosition.ResetValue();
        _hub.Avatar.Body.Position = _hub.Assets.PlayerPosition.RuntimeValue;
        _hub.Avatar.Figure.Root.IsActive = false;
    }

    private void HandOver()
    {
        // Only the double goes here. The stage stays another second, since the coach's bubble
        // hangs on it and still has to close.
        _hips.IsActive = false;
        _hub.Avatar.Figure.Root.IsActive = true;
        _hub.Avatar.Root.LocalAngles = new Vector3(0, TowardsCamera, 0);
        _hub.CameraRig.cameraFollow.Target = _hub.Avatar.Root;
    }

    private Tween RockCar() => _car.Node.PunchScale(new Vector3(-0.06f, 0.16f, -0.06f), 0.7f);

    /// <summary>
    /// Tweens a plain number and writes all the angles at each step. That keeps the turns beyond
    /// 360 degrees, which a blend between two rotations would lose, and holds the heading.
    /// </summary>
    private Tween Pitch(float from, float to, float seconds) =>
        Tween.Between(_hips, from, to, seconds, pitch => _hips.LocalAngles = new Vector3(pitch, TowardsCamera, 0));

    /// <summary>
    /// Called while the timeline is being built, so each burst gets its node once and a replay
    /// emits from the same one.
    /// </summary>
    private Particles Puff(Vector3 position, ParticleRecipe recipe) => _stage.Child("Puff", position).Add(new Particles(recipe));
}
