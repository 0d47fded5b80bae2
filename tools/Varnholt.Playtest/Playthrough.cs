using Varnholt.Content;

namespace Varnholt.Playtest;

/// <summary>The shipped game under the headless host, played with the pointer as a person would play it.</summary>
public sealed class Playthrough : IDisposable
{
    private const int MostFramesToSettle = 90;

    private readonly Dictionary<string, int> _presets = [];
    private GameAssets? _assets;

    /// <param name="sceneAfterBoot">Null for the usual way into the hub.</param>
    /// <param name="dataFolder">Null for a temporary one, which is deleted afterwards.</param>
    public Playthrough(string? sceneAfterBoot = null, int seed = 1, string? dataFolder = null)
    {
        SceneAfterBoot = sceneAfterBoot;
        Host = new HeadlessHost(Define, seed, dataFolder);
    }

    public HeadlessHost Host { get; }

    /// <summary>Takes effect with the next run.</summary>
    public string? SceneAfterBoot { get; set; }

    /// <summary>The assets of the running game. Boot restores them, so change them only after it.</summary>
    public GameAssets Assets => _assets ?? throw new InvalidOperationException("The game has not started yet.");

    public bool IsCurtainOpen
    {
        get
        {
            if (SceneTransitionScript.Instance is not { IsDestroyed: false, Node.Children: var tiles }) return false;
            for (var i = 0; i < tiles.Count; i++)
            {
                if (tiles[i].LocalScale != Vector3.Zero) return false;
            }

            return true;
        }
    }

    /// <summary>Stores a preference just before the next run begins, as if an earlier run had left it.</summary>
    public Playthrough Preset(string key, int value)
    {
        _presets[key] = value;
        return this;
    }

    /// <summary>Plays until the scene is loaded and started; its curtain may still be closed.</summary>
    public Playthrough WaitForScene(string name, float withinSeconds = 30)
    {
        _ = Host.Game;
        Host.PlayUntil(() => Scenes.ActiveName == name, withinSeconds, $"the scene is \"{name}\"");
        return this;
    }

    /// <summary>Quits; the next step begins a new run on the same data folder.</summary>
    public Playthrough Restart(TimeSpan timeAway = default)
    {
        Host.Restart(timeAway);
        return this;
    }

    /// <summary>Waits until a button is on screen, uncovered and interactable, then taps where it is.</summary>
    public void Tap(Button button, float withinSeconds = 15)
    {
        Host.PlayUntil(() => CanTap(button), withinSeconds, $"{button.Node} can be tapped");
        WaitUntilStill(button);
        Host.Tap(button);
    }

    /// <summary>The same for a button by its node's name, which is its first text or else its icon's name.</summary>
    public void Tap(string name, float withinSeconds = 15)
    {
        Host.PlayUntil(() => FindButton(name) is not null, withinSeconds, $"\"{name}\" can be tapped");
        Tap(FindButton(name)!, withinSeconds);
    }

    /// <summary>Taps a button if it can be tapped now or comes to be in time.</summary>
    public bool TryTap(Button button, float withinSeconds = 0)
    {
        if (!Host.TryPlayUntil(() => CanTap(button), withinSeconds)) return false;
        WaitUntilStill(button);
        if (!CanTap(button)) return false;
        Host.Tap(button);
        return true;
    }

    /// <summary>Taps a button of that name if one can be tapped now.</summary>
    public bool TryTap(string name) => FindButton(name) is { } button && TryTap(button);

    /// <summary>A button of that name that can be tapped now.</summary>
    public Button? FindButton(string name) => Scenes.FindAll<Button>().Find(button => button.Node.Name == name && CanTap(button));

    /// <summary>Whether an active label that is neither flattened nor faded out holds a text.</summary>
    public bool Shows(string text) => Scenes.FindAll<Label>().Exists(label =>
        label is { IsRunning: true, Alpha: > 0, Node.WorldScale: { X: not 0, Y: not 0 } } && label.Text.Contains(text));

    public void Dispose() => Host.Dispose();

    private static bool CanTap(Button button) => button is { IsInteractable: true, IsReachable: true };

    // A button that is still sliding in would be somewhere else by the time the finger lifts.
    private void WaitUntilStill(Button button)
    {
        for (var frame = 0; frame < MostFramesToSettle; frame++)
        {
            var before = button.ScreenCentre;
            Host.Step();
            if (CanTap(button) && Vector2.Distance(before, button.ScreenCentre) < 1) return;
        }
    }

    private GameDefinition Define()
    {
        foreach (var (key, value) in _presets) Preferences.SetInt(key, value);
        _presets.Clear();
        _assets = new GameAssets();
        return VarnholtGame.Define(SceneAfterBoot, _assets);
    }
}
