/*
 * Describes scenes that lay out figures, animation clips and props in a SheetGrid, to be seen side
 * by side. Figures shows many looks at once, Strips shows each state as a row of poses in time,
 * and Props shows the scenery. The poses come from Frozen, which winds a figure to one moment of
 * its clip, stops it there and gives it the ball or the mallet if the state calls for one.
 */
using Varnholt.Content.Hub;
using Varnholt.Content.Models;

namespace Varnholt.Playtest.Gallery;

/// <summary>Scenes that show every figure, clip and common prop.</summary>
internal static class ModelSheets
{
    private const int FramesInAStrip = 7;
    /// <summary>
    /// Sets both the size of the chunks in All and the rows of the grid in Strips, which must
    /// agree.
    /// </summary>
    private const int StripsOnASheet = 9;
    private const float SideOn = 125;

    // The seconds of each state between which the game has the ball in the figure's hands.
    private static readonly Dictionary<string, (float From, float To)> Possession = new()
    {
        ["Hold"] = (0, 2),
        ["Throw"] = (0, 1.07f),
        ["Throw In"] = (0, 1.1f),
        ["Catch"] = (0.45f, 2),
        ["Goalkeeper Catch"] = (0.9f, 2),
        ["Intercept"] = (0.8f, 2),
    };

    /// <summary>
    /// One mesh shared by all the figures that hold it, since it does not change.
    /// </summary>
    private static readonly Mesh Mallet = new MeshBuilder()
        .Cylinder(new(0, -0.1f, 0), new(0, 0.5f, 0), 0.025f, Palette.Bark)
        .RoundedBox(new(0, 0.5f, 0.03f), new(0.1f, 0.14f, 0.26f), 0.02f, Palette.Steel).Build();

    /// <summary>
    /// The states are split into sheets of nine, numbered from clips-1, so a new state finds its
    /// place by itself. The last sheet may have empty rows.
    /// </summary>
    public static IEnumerable<SceneDefinition> All =>
    [
        new("figures-close", root => Figures(root, pitch: 15, yaw: 160)),
        new("figures-from-above", root => Figures(root, HubCamera.Pitch, yaw: 180)),
        new("figures-from-behind", root => Figures(root, HubCamera.Pitch, yaw: 20)),
        .. FigureStates.All.Chunk(StripsOnASheet)
            .Select((states, i) => new SceneDefinition($"clips-{i + 1}", root => Strips(root, states))),
        new("props", Props),
    ];

    private static void Figures(Node root, float pitch, float yaw)
    {
        Look[] looks =
        [
            Look.Avatar, Look.Interceptor(1), Look.Manager(0), Look.Visitor, Look.Worker(2), Look.Spectator(11),
            .. Enumerable.Range(0, 7).Select(Look.TeamMate), .. Enumerable.Range(4, 3).Select(Look.Opponent),
            .. Enumerable.Range(10, 4).Select(Look.Free), .. Enumerable.Range(0, 5).Select(Look.Customer),
        ];
        // The list above has 6 + 7 + 3 + 4 + 5 = 25 looks, which just fill the five by five cells.
        // Another look needs a larger grid.
        var grid = new SheetGrid(root, 5, 5, 1.1f, pitch);
        foreach (var (i, look) in looks.Index()) grid.Place(new Figure(look).Root, i % 5, i / 5, yaw);
    }

    private static void Strips(Node root, AnimationState[] states)
    {
        var grid = new SheetGrid(root, FramesInAStrip, StripsOnASheet, 1.45f, pitch: 15);
        foreach (var (row, state) in states.Index())
        {
            grid.Caption(state.Name, row);
            // The seven phases run from 0.5 / 7.5, about 0.07, to 6.5 / 7.5, about 0.87, in even
            // steps. The very start and end of a clip are left out.
            for (var frame = 0; frame < FramesInAStrip; frame++)
                grid.Place(Frozen(state, (frame + 0.5f) / (FramesInAStrip + 0.5f)), frame, row, SideOn);
        }
    }

    private static Node Frozen(AnimationState state, float phase)
    {
        const float sprint = 0.6f;
        var figure = new Figure(Look.TeamMate(0) with { State = state.Name });
        // The clip's length is asked for at this same value, so the parameter and the length must
        // stay together for the phase to be right.
        figure.Animator.SetFloat(Animator.IdOf(FigureStates.MoveParameter), sprint);
        // Turns the phase into seconds of this clip: 0.5 of a clip of 2 seconds is 1 second.
        var seconds = phase * state.Clip.Length(sprint);
        figure.Animator.Advance(seconds);
        // Holds the pose while the scene goes on running before its picture is taken. It must
        // follow Advance, which does the winding.
        figure.Animator.Speed = 0;
        if (state.Name == "Dribble") figure.BasketballPoint.Attach(Ball.Create());
        if (state.While is not null) figure.Hand.Add(new MeshView(Mallet));
        // Both ends of the span count as held. A state that is not in the table gets no ball at
        // the catch point.
        if (Possession.TryGetValue(state.Name, out var held) && seconds >= held.From && seconds <= held.To)
            figure.CatchPoint.Attach(Ball.Create());
        return figure.Root;
    }

    private static void Props(Node root)
    {
        var at = Vector3.Zero;
        var stands = Still(shapes => shapes.AddStands(3, 2, Palette.Player).AddHoardings(new(0, 0, -0.8f), 3.2f));
        stands.Attach(Stands.CreateCrowd(3, 2).Node);
        Node[] props =
        [
            Hoop.Create(Palette.Player).Node, stands, Still(shapes => shapes.AddBall(Vector3.UnitY, 1)),
            Still(shapes => shapes.AddTree(at)), Still(shapes => shapes.AddFir(at)),
            Still(shapes => shapes.AddBush(at, 0, Palette.Stamina).AddFlowers(new(0.6f, 0, -0.9f), Palette.White)),
            Still(shapes => shapes.AddLamp(at).AddBin(new(0.8f, 0, 0))), Still(shapes => shapes.AddBench(at, 180)),
            Still(shapes => shapes.AddFence(new(-1.4f, 0, 0), new(1.4f, 0, 0))),
            Still(shapes => shapes.AddFullCourt(6, 9, CourtColours.Park)),
            Still(shapes => shapes.AddHalfCourt(7, 9, CourtColours.Park)),
        ];
        // Shrinks the two courts in width and depth, as they are far larger than a cell. They are
        // found by being last in the list, so a new prop belongs before them.
        props[^1].LocalScale = props[^2].LocalScale = new Vector3(0.3f, 1, 0.3f);
        var grid = new SheetGrid(root, 3, 4, 4.2f, pitch: 30);
        // Fills the grid from row 3 down to row 0. The eleventh prop lands in column 1 of row 0,
        // which leaves column 2 for the car placed below at an angle of its own.
        foreach (var (i, prop) in props.Index()) grid.Place(prop, i % 3, 3 - (i / 3), -20);
        grid.Place(Car.Create(Palette.Opponent).Node, 2, 0, 145);
    }

    private static Node Still(Action<MeshBuilder> shapes) => new Node("Prop").Add(new MeshView(MeshBuilder.Make(shapes))).Node;
}
