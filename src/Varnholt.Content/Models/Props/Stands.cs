namespace Varnholt.Content.Models;

/// <summary>Terraces that face -z: the front edge is centred on the origin and the rows climb towards +z.</summary>
public static class Stands
{
    public const float RowDepth = 0.8f;
    public const float RowRise = 0.42f;

    private const float SeatWidth = 0.66f;
    private const int Families = 4;

    /// <summary>The terraces, with benches, side walls and a back wall of the given colour.</summary>
    public static MeshBuilder AddStands(this MeshBuilder shapes, float width, int rows, Colour colour)
    {
        Colour concrete = Colour.FromHex(0xCDD2EA);
        for (int row = 0; row < rows; row++)
        {
            float top = (row + 1) * RowRise, z = (row + 0.5f) * RowDepth;
            shapes.Box(new(0, top / 2, z), new(width, top, RowDepth), concrete.Shaded(row % 2 == 0 ? 1 : 0.95f));
            shapes.RoundedBox(new(0, top + 0.08f, z + 0.26f), new(width, 0.16f, 0.26f), 0.05f, colour);
            shapes.BothSides(side => side.RoundedBox(
                new(width / 2, (top + 0.35f) / 2, z), new(0.18f, top + 0.35f, RowDepth + 0.1f), 0.05f, colour.Shaded(0.85f)));
        }
        float height = rows * RowRise + 0.7f;
        var backWall = new Vector3(width + 0.18f, height, 0.18f);
        return shapes.RoundedBox(new(0, height / 2, rows * RowDepth), backWall, 0.05f, colour.Shaded(0.85f));
    }

    /// <summary>A row of bright boards along x, to stand between a court and its crowd.</summary>
    public static MeshBuilder AddHoardings(this MeshBuilder shapes, Vector3 centre, float width)
    {
        Colour[] colours = [Palette.Ball, Palette.Teal, Palette.Stamina, Palette.Gold];
        int count = Math.Max(1, (int)MathF.Round(width / 1.7f));
        float each = width / count;
        for (int i = 0; i < count; i++)
        {
            using var board = shapes.At(centre + new Vector3((i + 0.5f) * each - width / 2, 0.29f, 0), new Vector3(14, 0, 0));
            shapes.RoundedBox(Vector3.Zero, new(each - 0.06f, 0.58f, 0.14f), 0.05f, colours[i % colours.Length]);
            for (int star = -1; star <= 1; star++)
            {
                Vector2[] outline = MeshBuilder.StarOutline(star == 0 ? 0.2f : 0.12f);
                shapes.Slab(new(star * each / 4, 0, -0.07f), 0.02f, Palette.White, outline);
            }
        }
        return shapes;
    }

    /// <summary>
    /// The spectators for stands of the same size, on a new node that is ready to be attached: four draws.
    /// The animator's states are "Idle" and "Cheering".
    /// </summary>
    /// <param name="fullness">The share of the seats that are taken.</param>
    public static Animator CreateCrowd(float width, int rows, float fullness = 0.8f, int seed = 1)
    {
        var root = new Node("Crowd");
        CrowdMember[] members = [.. Seat(width, rows, fullness, new Random(seed))];
        Crowd[] families =
        [
            .. Enumerable.Range(0, Families).Select(family => root.Add(
                new Crowd(SpectatorShapes.Of(family, 0), [.. members.Where((_, i) => (i + i / 7) % Families == family)]))),
        ];
        return root.Add(new Animator(new CrowdRig(families), CrowdRig.States));
    }

    private static IEnumerable<CrowdMember> Seat(float width, int rows, float fullness, Random chance)
    {
        int seats = (int)((width - 0.4f) / SeatWidth);
        for (int row = 0; row < rows; row++)
        {
            for (int seat = 0; seat < seats - row % 2; seat++)
            {
                if (chance.NextSingle() > fullness)
                    continue;
                float x = (seat - (seats - row % 2 - 1) / 2f) * SeatWidth + Jitter(0.07f);
                var place = new Vector3(x, (row + 1) * RowRise, (row + 0.35f) * RowDepth);
                Colour shirt = Look.Pick(Look.Shirts, chance.Next());
                yield return new CrowdMember(place, 180 + Jitter(18), shirt, chance.NextSingle(), 1 + Jitter(0.08f));
            }
        }

        float Jitter(float most) => (chance.NextSingle() * 2 - 1) * most;
    }
}
