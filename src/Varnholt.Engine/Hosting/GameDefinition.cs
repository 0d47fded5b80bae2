namespace Varnholt.Engine;

/// <summary>What there is to play. The first scene of the list opens the run.</summary>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, Action? BeforeFirstScene = null);
