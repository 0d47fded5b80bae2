using Kestrow.Moldara;

/// <summary>A button that leads to another scene. Of all such buttons in a scene, only the first press counts.</summary>
public abstract class LeavingButton : Component
{
    /// <summary>The root of the scene that is on its way out.</summary>
    private static Node? _leaving;

    public required Speaker buttonClick { get; init; }

    /// <param name="depart">Stores whatever leaving changes, and names the scene to go to.</param>
    protected void Leave(Func<string> depart)
    {
        if (_leaving == Scenes.Root) return;
        _leaving = Scenes.Root;
        SoundSetting.Play(buttonClick);
        Run(SceneTransitionScript.Instance.Show(waitTime: 0, depart(), loadScene: true));
    }
}
