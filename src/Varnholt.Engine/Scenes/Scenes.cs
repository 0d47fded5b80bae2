namespace Varnholt.Engine;

/// <summary>The current scene, the objects kept across scenes, and the way from one scene to the next.</summary>
public static class Scenes
{
    private static IReadOnlyList<SceneDefinition> _known = [];
    private static SceneLoad? _pending;

    static Scenes() => RunState.OnNewRun(() =>
    {
        (Loaded, Unloading, _pending) = (null, null, null);
        (Root, KeptRoot) = (new Node(""), new Node("Kept"));
        Root.GoLive();
        KeptRoot.GoLive();
    });

    /// <summary>Raised with the scene's name after its objects woke and were enabled, before any of them starts.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Raised just before the current scene is taken down for another, while all of it is still alive.</summary>
    public static event Action? Unloading;

    public static Node Root { get; private set; } = new("");
    public static Node KeptRoot { get; private set; } = new("Kept");
    public static string ActiveName => Root.Name;

    public static bool Exists(string name) => Named(name) is not null;

    /// <summary>Replaces the current scene at the beginning of the next frame.</summary>
    public static void Load(string name) => Request(name, SceneLoad.ReadyProgress, allowActivation: true);

    /// <summary>Begins a load whose activation is held until the caller allows it.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        Prepare(name);
        return Request(name, 0, allowActivation: false);
    }

    /// <summary>Begins to make the art of a scene that is soon to be loaded, on another thread.</summary>
    public static void Prepare(string name)
    {
        if (Named(name)?.Prepare is { } prepare) Task.Run(() => Log.Guard(prepare));
    }

    /// <summary>The first such component on an active node, in hierarchy order; kept objects come last.</summary>
    public static T? Find<T>() where T : class => Root.FindBelow<T>() ?? KeptRoot.FindBelow<T>();

    public static List<T> FindAll<T>() where T : class => [.. Root.FindAllBelow<T>(), .. KeptRoot.FindAllBelow<T>()];

    internal static void Offer(IReadOnlyList<SceneDefinition> scenes) => _known = scenes;

    internal static void AdvanceLoad()
    {
        if (_pending is not { Scene: { } scene } load || !load.Advance()) return;
        _pending = null;
        Activate(scene);
    }

    private static SceneDefinition? Named(string name) => _known.FirstOrDefault(scene => scene.Name == name);

    private static SceneLoad Request(string name, float progress, bool allowActivation)
    {
        var load = new SceneLoad(Named(name), progress, allowActivation);
        if (load.Scene is null) Log.Error($"There is no scene named \"{name}\".");
        else _pending = load;
        return load;
    }

    private static void Activate(SceneDefinition scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Unloading)) Log.Guard(listener);
        Root.DestroyNow();
        Game.Current.Tweens.KillOwnerless();

        Root = new Node(scene.Name);
        Log.Guard(() => scene.Build(Root));
        Root.GoLive();
        Log.Info($"Scene loaded: {scene.Name}");
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded)) Log.Guard(() => listener(scene.Name));
        Game.Current.Lifecycle.OrderStarts(Root);
    }
}
