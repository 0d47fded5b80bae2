using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>A base's scenery as it is laid out: merged into chunks, so that only the few in view are drawn.</summary>
internal sealed class Landscape(Plot bounds)
{
    private static readonly Vector2 ChunkSize = new(9, 8.25f);

    private readonly Dictionary<(int, int), Sketch> _chunks = [];
    private readonly List<Plot> _obstacles = [];
    private int _placed;

    /// <summary>All the ground that the camera can see from somewhere within the bounds.</summary>
    public Plot View { get; } = new(bounds.West - 10, bounds.South - 10, bounds.East + 10, bounds.North + 24);

    public (Model[] Chunks, Plot[] Obstacles) Finish() =>
        ([.. _chunks.Values.Select(chunk => new Model(chunk))], [.. _obstacles]);

    /// <summary>The chunk that takes what stands at a point. One column of chunks is centred on the way to the gate.</summary>
    public Sketch At(Vector3 point)
    {
        (int, int) key = ((int)MathF.Round(point.X / ChunkSize.X), (int)MathF.Floor((point.Z + 3) / ChunkSize.Y));
        return _chunks.TryGetValue(key, out Sketch? chunk) ? chunk : _chunks[key] = new Sketch();
    }

    public void Block(Plot ground) => _obstacles.Add(ground);

    public void Put(Prop prop, params ReadOnlySpan<(float X, float Z)> places)
    {
        foreach (var (x, z) in places)
        {
            var at = new Vector3(x, 0, z);
            MeshBuilder shapes = prop.CastsShadow ? At(at).Solid : At(at).Flat;
            using (shapes.At(at))
                prop.Shapes(shapes, _placed++);
            if (prop.Width > 0 && bounds.Contains(at))
                Block(Plot.Around(at, prop.Width, prop.Depth));
        }
    }

    /// <summary>Puts a prop at each place and at its mirror image across the way to the gate.</summary>
    public void Pair(Prop prop, params ReadOnlySpan<(float X, float Z)> places)
    {
        foreach (var (x, z) in places)
            Put(prop, (-x, z), (x, z));
    }

    public void Row(Prop prop, (float X, float Z) first, (float X, float Z) last, int count)
    {
        for (int i = 0; i < count; i++)
            Put(prop, (float.Lerp(first.X, last.X, i / (count - 1f)), float.Lerp(first.Z, last.Z, i / (count - 1f))));
    }

    /// <summary>Strews copies over some ground, evenly but in no visible order.</summary>
    public void Scatter(Prop prop, Plot ground, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float along = (i + 0.2f + 0.6f * Luck.Of(_placed, 0)) / count, across = (i * 0.618f + 0.2f * Luck.Of(_placed, 1)) % 1;
            var (x, z) = ground.Width > ground.Depth ? (along, across) : (across, along);
            Put(prop, (ground.West + x * ground.Width, ground.South + z * ground.Depth));
        }
    }

    public void Pave(Surface surface, params ReadOnlySpan<Plot> stretches)
    {
        foreach (Plot ground in stretches)
        {
            foreach (var (piece, colour) in surface.Cut(ground))
                surface.Lay(At(piece.Centre).Flat, piece, colour);
        }
    }

    /// <summary>A bed of some surface with a kerb round it.</summary>
    public void Bed(Surface surface, Colour kerb, params ReadOnlySpan<Plot> beds)
    {
        Pave(surface, beds);
        foreach (Plot bed in beds)
            At(bed.Centre).Flat.Outline(bed.Centre, bed.Width, bed.Depth, 0.14f, kerb);
    }

    public void Animate(Action<Node> life) => At(Vector3.Zero).Life.Add(life);
}
