/*
 * Builds its own overlay canvas on waking, then rewrites one label on each update with a running
 * average of the real frame time.
 */
using System.Globalization;

/// <summary>Shows the smoothed frame time over everything else.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const int DistanceFromTop = 400;
    private const int TextHeight = Screen.Height * 2 / 100;

    private readonly Label _label = new() { Size = TextHeight, Alignment = Anchors.TopRight, ShrinksToFit = false };
    private float deltaTime;

    protected override void OnWake()
    {
        var canvas = Canvas.Overlay("Frame time", int.MaxValue);
        // Half the height is added so that the label's top edge, not its centre, sits 400 below
        // the top.
        var centre = new Vector2(0, -DistanceFromTop - (TextHeight / 2f));
        canvas.Place("Label", Anchors.Top, centre, new Vector2(Screen.Width, TextHeight)).Add(_label);
        canvas.SetParent(Node);
    }

    protected override void OnUpdate()
    {
        // Closes a tenth of the gap per frame. The average starts at 0, so a first frame of 20 ms
        // shows as 2.0 ms (500 fps) and climbs from there.
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        _label.Text = string.Create(CultureInfo.InvariantCulture, $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
