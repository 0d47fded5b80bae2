/*
 * Tests the mascot's dialogue box through a small subclass, Talker, on a headless scene. Say shows
 * a message and the overlay together, the host then plays time forward, and AssertShows checks
 * that the box, mascot and background have all fully arrived. The tests concentrate on overlaps,
 * where a tap, a closing or a new message comes while something is still moving.
 */
using Varnholt.Content;
using Varnholt.Content.Audio;
using Varnholt.Content.Interface;

namespace Varnholt.Tests.Kestrow;

public sealed class MascotDialogueTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene();
    private readonly Talker _talker;

    public MascotDialogueTests()
    {
        var (canvas, view) = Scenes.Root.AddDialogue("Dialogue");
        _talker = canvas.Add(new Talker { view = view });
    }

    private DialogueView View => _talker.view;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATapCountsOnlyOnceTheBoxIsOpenAndOnlyAReopeningSounds()
    {
        Say("First", reopens: true);
        _host.Play(1.5f);
        // At 1.5 seconds the box is still opening and the tap is ignored; at 1.8 it counts. The
        // second of the two quick taps must not count again.
        _host.Tap(Screen.Centre);
        Assert.Equal(0, _talker.tutorialStatus);
        _host.Play(0.3f);
        _host.Tap(Screen.Centre);
        _host.Tap(Screen.Centre);
        Assert.Equal(1, _talker.tutorialStatus);

        Say("Second", reopens: false);
        _host.Play(2.5f);
        AssertShows("Second");
        // Still one start after two messages, since the second did not reopen the box.
        Assert.Equal(1, _host.Audio.Starts[Sounds.Dialogue]);
    }

    /// <summary>
    /// The new message arrives as the closing starts, partway through it or later, with and without
    /// reopening. Whatever remains of the closing must not hide it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.7f, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AClosingNeverTakesTheNextDialogueWithIt(float secondsIntoClosing, bool reopens)
    {
        Say("First", reopens: true);
        _host.Play(2.5f);
        _talker.HideAll();
        _host.Play(secondsIntoClosing);
        Say("Second", reopens);
        _host.Play(2.5f);
        AssertShows("Second");
    }

    [Fact]
    public void ClosingEndsAnOpeningAndAHandOnItsWay()
    {
        Say("First", reopens: true);
        _talker.ResetHand(View.bgButton.Box, Anchors.Centre, Anchors.Centre, Vector3.One);
        // Both the box and the hand are still moving when the closing comes; the scales of zero
        // afterwards show that neither movement went on.
        _host.Play(0.3f);
        _talker.HideAll();
        _host.Play(3);
        Assert.Equal((false, 0, 0), (View.overlayParent.IsActive, View.dialogueParent.LocalScale.X, View.hand.LocalScale.X));
    }

    /// <summary>
    /// The button is highlighted in both cases. A dialogue that waits for a tap takes it for itself
    /// and moves its status on; otherwise the tap reaches the button underneath.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 1)]
    public void TheHighlightedButtonTakesTheTapUnlessTheDialogueWaitsForOne(bool waitsForTap, int clicks, int status)
    {
        var clicked = 0;
        var hud = Scenes.Root.Attach(Canvas.Overlay("Hud"));
        var button = hud.AddButton("Go", Tone.Green, At.Centre(100, 0, 120, 60), () => clicked++);
        View.highlightMask.FitTarget = button.Box;
        View.highlightMask.Node.LocalScale = Vector3.One;
        _talker.ResetHand(button.Box, Anchors.Bottom, Anchors.Bottom, Vector3.One);
        Say("Look", reopens: true, waitsForTap);
        _host.Play(2.5f);

        _host.Tap(button);
        Assert.Equal((clicks, status), (clicked, _talker.tutorialStatus));
        // The hand rests at the middle of the button's lower edge, 100 to the right of the
        // screen's centre and half the button's height, 30, below it.
        Assert.Equal(new Vector2(370, 450), View.hand.Position.XY());
    }

    private void Say(string message, bool reopens, bool waitsForTap = true)
    {
        _talker.ShowDialogueBox(message, reopens, changeMascot: true, showContinue: true, waitsForTap, mascotState: 1);
        _talker.ShowOverlay();
    }

    private void AssertShows(string message)
    {
        Assert.Equal((message, 1, 1), (View.dialogue.Text, View.dialogue.Alpha, View.blackBg.Alpha));
        Assert.Equal((Vector3.One, Vector3.One), (View.dialogueParent.LocalScale, View.mascotImage.Node.LocalScale));
        // This is the picture for mascot state 1, which Say asks for.
        Assert.Same(Sprites.MascotThumb, View.mascotImage.Sprite);
        Assert.True(View.bgButton is { IsInteractable: true, IsReachable: true });
    }

    private sealed class Talker : MascotDialogue
    {
        /// <summary>
        /// Connects the background button to TakeTap, whose effect the tests read from
        /// tutorialStatus.
        /// </summary>
        protected override void OnWake() => bgButton.Clicked += TakeTap;
    }
}
