namespace Varnholt.Engine;

// Positions are logical pixels. Each call plays the frames that the game needs to see it.
public sealed partial class HeadlessHost
{
    public void Press(Vector2 point)
    {
        Game.Input.Press(point);
        Step();
    }

    /// <summary>Slides the held pointer to a point in even steps.</summary>
    public void DragTo(Vector2 point, int frames = 1)
    {
        var from = Touch.Position;
        for (var i = 1; i <= frames; i++)
        {
            Game.Input.Move(Vector2.Lerp(from, point, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        Game.Input.Release();
        Step(2);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps where a button or other target is on the screen; whatever lies on top there takes the tap.</summary>
    public void Tap(PointerTarget target) => Tap(target.ScreenCentre);

    public void Type(string text)
    {
        Game.Input.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Game.Input.PressKey(key);
        Step();
    }
}
