namespace Varnholt.Engine;

/// <summary>A scene on its way. Its progress stops at 0.9 until it is allowed to replace the current one.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    private const float ProgressPerFrame = 0.15f;

    internal SceneLoad(SceneDefinition? scene, float progress, bool allowActivation)
    {
        Scene = scene;
        Progress = progress;
        AllowActivation = allowActivation;
    }

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; }
    public bool IsDone => Progress >= 1;

    /// <summary>Null when the name was unknown; such a load never gets anywhere.</summary>
    internal SceneDefinition? Scene { get; }

    /// <summary>Takes one frame's step; true when the scene is to be activated now.</summary>
    internal bool Advance()
    {
        var activates = Progress >= ReadyProgress && AllowActivation;
        Progress = activates ? 1 : MathF.Min(ReadyProgress, Progress + ProgressPerFrame);
        return activates;
    }
}
