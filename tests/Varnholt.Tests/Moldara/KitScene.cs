/*
 * Gives each derived test a running scene and stands in as its hub, noting calls in HubCalls. The
 * host is a property initializer, so the scene exists before the constructor body adds to it.
 * Derived classes must build on Hud or Scenes in their constructors, because their field
 * initializers run before this class's.
 */
using Kestrow.Moldara;
using Varnholt.Content;
using Varnholt.Content.Pieces;

namespace Varnholt.Tests.Moldara;

/// <summary>A floor, the avatar and an overlay, in a hub that only counts what it is asked for.</summary>
public abstract class KitScene : IHub, IDisposable
{
    protected KitScene()
    {
        Scenes.Root.Add(new HubLink { Hub = this });
        // The box is two units high and centred one below the origin, which puts the walking
        // surface at height zero.
        Scenes.Root.Child("Floor").Add(new BlockCollider(new Vector3(100, 2, 100)) { Centre = -Vector3.UnitY });
        Hud = Scenes.Root.Attach(Canvas.Overlay("Hud"));
        Avatar = new Avatar(Scenes.Root, Assets);
    }

    protected HeadlessHost Host { get; } = HeadlessHost.WithScene();

    protected GameAssets Assets { get; } = new();

    protected Box Hud { get; }

    protected Avatar Avatar { get; }

    protected List<string> HubCalls { get; } = [];

    /// <summary>
    /// As an iterator it notes the call only once somebody advances the sequence; merely asking for
    /// it leaves no trace.
    /// </summary>
    IEnumerator<Wait> IHub.ShowInitialSequence()
    {
        HubCalls.Add("onboarding");
        yield break;
    }

    void IHub.ShowOutOfStarsWindow() => HubCalls.Add("window");

    void IHub.UpdateAllUpdateManagers() => HubCalls.Add("rows");

    public void Dispose() => Host.Dispose();
}
