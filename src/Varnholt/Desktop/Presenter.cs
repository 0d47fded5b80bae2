using Varnholt.Rendering;

namespace Varnholt.Desktop;

/// <summary>Shows each frame, and spreads the heavy work of a start or a new scene over frames in which nothing moves.</summary>
internal sealed class Presenter(GameWindow window, Renderer renderer)
{
    private readonly Queue<Action> _chores = renderer.Preparations();
    private Node? _scene;

    public void Show()
    {
        var (picture, isFirst) = (window.Picture, _scene is null);
        var isJustBuilt = !isFirst && Scenes.Root != _scene;
        _scene = Scenes.Root;

        // Building took this frame's time, and the last picture shows the same closed curtain as the new one would.
        if (!isJustBuilt) renderer.Draw(picture.Width, picture.Height);
        renderer.CopyToWindow(picture.X, picture.Y);
        window.Present();

        if (isFirst)
        {
            Log.Info("The first frame is on screen.");
            WarmUp.Finish();
        }
        if (isJustBuilt) _chores.Enqueue(HandBackMemory);
        else if (_chores.TryDequeue(out var chore)) chore();
    }

    // Building a scene leaves much garbage, and its curtain is still closed: the one moment when a collection is not felt.
    private static void HandBackMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
