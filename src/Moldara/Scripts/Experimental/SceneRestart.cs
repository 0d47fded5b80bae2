namespace Kestrow.Moldara.Experimental;

/// <summary>Starts over from the scene that follows boot when the space key goes down.</summary>
public sealed class SceneRestart : Component
{
    public required string SceneAfterBoot { get; init; }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Space)) Scenes.Load(SceneAfterBoot);
    }
}
