namespace Varnholt.Engine;

/// <param name="Build">Fills a dormant root with the scene's nodes.</param>
/// <param name="Prepare">
/// Run on another thread while the scene loads in the background, to make its immutable art ahead of time. It must touch
/// no node and no state of the run.
/// </param>
public sealed record SceneDefinition(string Name, Action<Node> Build, Action? Prepare = null);
