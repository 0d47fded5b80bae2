/*
 * Builds a crowded scene under the given root: a court, stands with a cheering crowd, a hoop with
 * confetti, three bursts and a block of figures. Build places the fixed parts and calls AddFigure
 * with a running index, from which a figure's look, hair, place and direction all follow, so the
 * view is the same on each run.
 */
using Varnholt.Content.Models;

namespace Varnholt.Playtest.Gallery;

/// <summary>Twenty figures, a crowd and every burst through the arena's camera: a heavy view, at play size.</summary>
internal static class BusyArena
{
    private const float StandsWidth = 13;
    private const int StandsRows = 4;

    private static readonly Vector3 StandsAt = new(0, 0, 10.2f);

    public static void Build(Node root)
    {
        root.Child("Camera", new(0, 13.2f, -8.2f)).Add(new Camera()).Node.Face(new(0, 0, 3.3f));
        var floor = new MeshBuilder().Rectangle(Vector3.Zero, 40, 40, Palette.Court);
        // The offset holds only inside the using, so it moves the half court and not the floor
        // rectangle added before.
        using (floor.At(new Vector3(0, 0, 2.4f))) floor.AddHalfCourt(7, 11.2f, CourtColours.Arena);
        root.Add(new MeshView(floor.Build()) { CastsShadow = false });

        var stands = root.Child("Stands", StandsAt);
        stands.Add(new MeshView(MeshBuilder.Make(shapes =>
            shapes.AddStands(StandsWidth, StandsRows, Palette.Player).AddHoardings(new(0, 0, -0.6f), StandsWidth))));
        // Takes the same width and rows as the stands above, so that the spectators match the
        // seats.
        var crowd = Stands.CreateCrowd(StandsWidth, StandsRows);
        crowd.Play("Cheering");
        stands.Attach(crowd.Node);

        var hoop = Hoop.Create(Palette.Player);
        root.Attach(hoop.Node).LocalPosition = new Vector3(0, 0, 7.2f);
        hoop.Confetti.Play();
        foreach (var (i, burst) in new[] { Bursts.Dust, Bursts.StarBurst, Bursts.Sparkle }.Index())
            root.Child("Burst", new((i * 2) - 2, 0.2f, -2.6f)).Add(new Particles(burst) { PlaysWhenEnabled = true });
        for (var i = 0; i < 20; i++) AddFigure(root, i);
    }

    private static void AddFigure(Node root, int i)
    {
        var look = (i % 4) switch { 0 => Look.TeamMate(i), 1 => Look.Free(i), 2 => Look.Opponent(i), _ => Look.Interceptor(i) };
        var figure = new Figure(i == 0 ? look with { State = "Dribble" } : look, withAllHairStyles: i % 4 < 3);
        // Leaves one hair style visible. The remainder is worked out only inside the loop, so a
        // figure without hair does not divide by zero.
        foreach (var (style, hair) in figure.Hairs.Index()) hair.Node.IsActive = style == i % figure.Hairs.Count;
        if (i == 0) figure.BasketballPoint.Attach(Ball.Create());
        // Five to a row: figure 7 is in column 2 and row 1, at x 0 and z 1.1. The division i / 5
        // is in whole numbers and must come before the multiplication.
        root.Attach(figure.Root).LocalPosition = new Vector3(((i % 5) - 2) * 1.15f, 0, (i / 5 * 1.9f) - 0.8f);
        // The first row faces the other way from the three behind it.
        figure.Root.LocalAngles = new Vector3(0, i < 5 ? 0 : 180, 0);
    }
}
