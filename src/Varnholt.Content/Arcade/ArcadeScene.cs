/*
 * Assembles an arcade scene from a mode's description. Build makes the hall, camera and interface
 * first, because the stage runner is constructed with their parts, and then hands the finished
 * runner back to the interface, the tutorial and the end panels. AddRunner gathers the hand-made
 * stages, the table's reader, the figures and the arenas into that runner. Prepare does the costly
 * work early and can be called before Build.
 */
using Varnholt.Content.Interface;

namespace Varnholt.Content.Arcade;

/// <summary>The scene of an arcade mode: a hall of arenas, the stage runner and the interface over them.</summary>
public static class ArcadeScene
{
    /// <summary>
    /// Arenas 0 to 4 stand at x = 0 to 60 in steps of SportsHall.BayWidth. SportsHall centres its
    /// floor and touch surface on the third, at x = 30, so a change here must be matched there.
    /// </summary>
    private const int TableArenas = 5;

    public static void Build(Node root, GameAssets assets, ArcadeMode mode)
    {
        var camera = SportsHall.AddTo(root, mode);
        var hud = new ArcadeHud(root, assets, mode);
        var results = new ResultPanel(root);
        var stage = AddRunner(root, assets, mode, camera, hud, results);
        // The interface and the runner need each other: the runner took its buttons and effects
        // from these two objects, and only now can they be given the runner.
        hud.Serve(stage);
        results.Serve(stage);
        stage.tutorialScript = TutorialOverlay.AddTo(root, mode, stage, hud);
        root.AddCurtain();
        root.Child("Game flow").Add(new GameFlowControllerScript
        {
            playEffect = hud.PlayEffect,
            winEffect = EndPanels.AddWin(root, mode, stage),
            loseEffect = EndPanels.AddLose(root, stage),
        });
    }

    /// <summary>Makes the hall and the figures ahead of time, and has the reader of stage tables set itself up.</summary>
    public static void Prepare(ArcadeMode mode)
    {
        // The meshes are cached by mode, so the arenas built later for the same mode reuse them.
        SportsHall.PrepareBay(mode);
        GridFigures.Prepare();
        StageJson.Read<StageList>("{}");
    }

    private static StageManagerScript AddRunner(
        Node root, GameAssets assets, ArcadeMode mode, Camera camera, ArcadeHud hud, ResultPanel results)
    {
        var node = root.Child("Stage");
        // Created empty because the runner takes it as an argument; its steps are added below,
        // once there is a runner for them to refer to.
        var cameraShift = node.Add(new Effect());
        var figures = new GridFigures(mode.Geometry);
        // Team mates of all three kinds share one figure. The table is handed over as the
        // ReadTable method rather than as text, so its file is not read here.
        var stage = node.Add(new StageManagerScript
        {
            stages = [.. mode.Lessons.Select(lesson => HandMadeStage.Of(lesson, mode, node))],
            stagesData = mode.ReadTable,
            normalPrefab = figures.TeamMate,
            additionPrefab = figures.TeamMate,
            subtractionPrefab = figures.TeamMate,
            interceptorPrefab = figures.Interceptor,
            interchangeablePrefab = figures.DefendCell,
            arenas = [.. Enumerable.Range(0, TableArenas).Select(index => Arena.AddTo(node, mode, index))],
            movesManagerScript = hud.Moves,
            goButton = hud.GoButton,
            arenasProgressScript = hud.Progress.Script,
            warningText = hud.Warning,
            mainCamera = camera,
            cameraShiftPlayer = cameraShift,
            arenaCleardEffect = results.Won,
            arenaLostEffect = results.Lost,
            disappearClearEffect = results.Disappear,
            disappearLostEffect = results.Disappear,
            continueButton = results.Continue,
            x2Button = results.Double,
            stars = results.Stars,
            starsEffects = results.StarBursts,
            moveFasterSystem = hud.SpeedHint,
            arenaDone = true,
            isNormalMode = mode == ArcadeMode.Normal,
            starsVar = assets.Stars,
            _floatingStarsImageResourceAnimator = assets.StarFlight,
        });

        // The lambda looks up currentArena when the effect plays, not now, so one effect serves
        // every move between arenas. The same holds for CameraDestination below.
        cameraShift.Call(() => hud.Progress.MarkRunning(stage.currentArena));

        // The pan fills the time in which both the old arena and the new one are switched on.
        cameraShift.At(0.15f).Animate(() => camera.Node.MoveTo(stage.CameraDestination, 0.85f).Eased(Ease.InOutSine));
        // The pan starts at 0.15 and lasts 0.85, so the shift is over after one second.
        return stage;
    }
}
