/*
 * Plays touches into a headless scene and counts the clicks that reach a button. Each test makes
 * its button through ButtonOn, which hooks Clicked to the _clicks counter, then acts through _host
 * and compares the counter. xUnit builds a new instance per test, so the count starts at zero each
 * time.
 */
namespace Varnholt.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene();
    /// <summary>
    /// Must stay below _host: field initialisers run in textual order, and the overlay needs the
    /// scene that the host sets up.
    /// </summary>
    private readonly Box _overlay = Scenes.Root.Attach(Canvas.Overlay("Overlay"));
    private int _clicks;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ClicksWithinOneFrameAreDealtOutWithAFrameBetweenThem()
    {
        var button = ButtonOn(_overlay.Place("Button", Anchors.TopRight, new(-50, -50), new(80, 80)));
        // The offset counts inward from the top right corner with y upwards: on a 540 by 960
        // screen that is 540 - 50 and 960 - 50.
        Assert.Equal(new Vector2(490, 910), button.ScreenCentre);
        for (var i = 0; i < 2; i++)
        {
            _host.Game.Input.Press(button.ScreenCentre);
            _host.Game.Input.Release();
            _host.Game.Input.Move(Vector2.Zero);
        }

        // The query is lazy. The six frames run only while string.Join reads it, so the click
        // count has to be checked after that.
        var phases = Enumerable.Range(0, 6).Select(_ =>
        {
            _host.Step();
            return Touch.Phase;
        });

        Assert.Equal("Began Ended None Began Ended None", string.Join(' ', phases));
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void NoClickReachesWhatIsOffLeftFlattenedOrCoveredExceptThroughAHole()
    {
        var button = ButtonOn(_overlay.Place("Button", Anchors.Centre, default, new(100, 100)));
        // Four failed attempts share the one zero check below: disabled between press and release,
        // dragged off before the release, flattened to no height, and covered by a canvas of
        // higher order.
        _host.Press(Screen.Centre);
        button.IsInteractable = false;
        _host.Release();
        button.IsInteractable = true;

        _host.Press(Screen.Centre);
        _host.DragTo(Vector2.Zero);
        _host.Release();

        button.Node.LocalScale = new Vector3(1, 0, 1);
        _host.Tap(button);
        button.Node.LocalScale = Vector3.One;

        var cover = Scenes.Root.Attach(Canvas.Overlay("Cover", order: 1));
        var wall = cover.Add(new PointerTarget());
        _host.Tap(button);
        Assert.Equal(0, _clicks);

        wall.Hole = cover.Attach(new Box()).Add(new CutOut { FitTarget = button.Box });
        _host.Step();
        _host.Tap(button);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AWorldCardReadsUnmirroredAndTakesTaps()
    {
        var eye = Scenes.Root.Child("Camera", new Vector3(0, 13, -8));
        eye.Add(new Camera());
        eye.Face(Vector3.Zero);
        var card = Scenes.Root.Attach(Canvas.InWorld("Card", new Vector2(4, 2)));
        card.Add(new Billboard());
        var button = ButtonOn(card.Place("Button", Anchors.TopRight, default, Vector2.One));

        _host.Tap(Screen.Centre);
        _host.Tap(button);

        // The middle of the screen is (270, 480), so a mirrored card would show its top right
        // button left of it and fail here.
        Assert.True(button.ScreenCentre is { X: > 270 + 100, Y: > 480 + 50 });
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AFaultInAButtonsLookCostsNeitherTheFrameNorTheClick()
    {
        var button = ButtonOn(_overlay.Fill("Button"));
        button.Look = _ => throw new InvalidOperationException("broken");
        _host.ToleratesErrors = true;

        _host.Tap(button);

        Assert.Equal((1, 2), (_clicks, _host.TakeErrors().Count));
    }

    private Button ButtonOn(Box box)
    {
        var button = box.Add(new Button());
        button.Clicked += () => _clicks++;
        return button;
    }
}
