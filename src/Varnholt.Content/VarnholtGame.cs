using Varnholt.Content.Arcade;
using Varnholt.Content.Flow;
using Varnholt.Content.Hub;
using Varnholt.Content.Hub.Bases;
using Varnholt.Content.Services;
using Varnholt.Content.Yard;

namespace Varnholt.Content;

/// <summary>The game as a host is given it: its scenes, and what starts before the first of them.</summary>
public static class VarnholtGame
{
    public const string BootScene = "Boot";
    public const string DefaultSceneAfterBoot = ArcadeScenes.BaseLoading;

    private static readonly Entry[] AfterBoot =
    [
        new(ArcadeScenes.BaseLoading, (root, _) => LoadingScreen.ToBase(root)),
        new(ArcadeScenes.Loading, (root, _) => LoadingScreen.ToArcade(root)),
        new(ArcadeScenes.BattleLoading, (root, _) => VersusScreen.BeforeBattle(root)),
        new(ArcadeScenes.DefendLoading, (root, _) => VersusScreen.BeforeDefence(root)),
        .. ArcadeMode.All.Select(mode =>
            new Entry(mode.SceneName, (root, assets) => ArcadeScene.Build(root, assets, mode), () => ArcadeScene.Prepare(mode))),
        new(ProductionYard.Name, ProductionYard.Build),
        new("StageTools", (root, _) => StageTools.Build(root)),

        .. BasePlans.All.Select(plan =>
            new Entry(plan.SceneName, (root, assets) => HubScene.Build(root, assets, plan), plan.Place.Prepare)),
    ];

    /// <summary>The scenes that can follow boot.</summary>
    public static IReadOnlyList<string> SceneNames { get; } = [.. AfterBoot.Select(entry => entry.Name)];

    /// <summary>Defines one run.</summary>
    /// <param name="assets">Fresh ones, for a caller that wants to watch them.</param>
    public static GameDefinition Define(string? sceneAfterBoot = null, GameAssets? assets = null)
    {
        assets ??= new GameAssets();
        return new GameDefinition(
            [
                new(BootScene, root => BootScreen.Build(root, assets, sceneAfterBoot ?? DefaultSceneAfterBoot)),
                .. AfterBoot.Select(entry => new SceneDefinition(entry.Name, root => entry.Build(root, assets), entry.Prepare)),
            ],
            BeforeFirstScene);
    }

    private static void BeforeFirstScene()
    {
        Log.Info($"{Application.Name} {Application.Version}");
        PublisherServices.Start();
    }

    /// <param name="Prepare">Makes the scene's immutable art on another thread while a loading screen shows.</param>
    private sealed record Entry(string Name, Action<Node, GameAssets> Build, Action? Prepare = null);
}
