using Varnholt.Content.Interface;

namespace Varnholt.Content.Arcade;

/// <summary>The tool scene: runs the four generators and the random placement, and shows what they made on one court.</summary>
public static class StageTools
{
    public static void Build(Node root)
    {
        var mode = ArcadeMode.Normal;
        var figures = new GridFigures(mode.Geometry);
        SportsHall.AddTo(root, mode);
        SportsHall.AddBay(root, mode, index: 0);
        ArenaHoop.AddTo(root, mode.Geometry.PlayerHoop, isPlayers: true);

        // Each grouping stands after its generator, and so starts when the file that it reads is there.
        var tools = root.Child("Generators");
        var normal = tools.Add(new MatrixGenerator
        {
            normalPrefab = figures.TeamMate,
            additionPrefab = figures.TeamMate,
            subtractionPrefab = figures.TeamMate,
            interceptorPrefab = figures.Interceptor,
            parentObject = root.Child("Normal previews"),
        });
        var normalStages = tools.Add(new StageGenerator());
        var battle = tools.Add(new BattleMatrixGenerator
        {
            normalPrefab = figures.TeamMate,
            additionPrefab = figures.TeamMate,
            subtractionPrefab = figures.TeamMate,
            interceptorPrefab = figures.Interceptor,
            parentObject = root.Child("Battle previews"),
        });
        var battleStages = tools.Add(new BattleStagesGenerator());

        var sheet = root.Attach(Canvas.Overlay("Stage tools"));
        sheet.AddBanner("Stage tools", Tone.Blue, At.Top(0, -52, 340, 76));
        var slots = AddSlots(root, figures.TeamMate);
        var cells = AddSlots(root, new GridFigures(ArenaGeometry.Defend).DefendCell);
        sheet.Add(new PreviewDesk(sheet, slots, cells, (normal, normalStages), (battle, battleStages)));
    }

    /// <summary>Gives the node that the chosen figures end up under; those left in their slots stay out of sight.</summary>
    private static Node AddSlots<T>(Node root, Template<T> occupant)
        where T : Component
    {
        var arena = root.Child("Arena of slots");
        var slots = arena.Attach(new Node("Slots") { IsActive = false });
        for (var row = 0; row < StageGrid.ROWS; row++)
        {
            var line = slots.Child($"Row {row}");
            for (var col = 0; col < StageGrid.COLS; col++)
            {
                occupant.Copy(line.Child("Slot", StageGrid.Position(row, col)));
            }
        }

        return arena.Add(new BotSpawnerScript { spawnPositions = slots, botParent = arena.Child("Figures") }).botParent;
    }
}
