namespace Varnholt.Content.Models;

/// <summary>
/// Gathers painted shapes into one mesh, and so into one draw. Shapes are given in the current frame, which
/// <see cref="At(Vector3, float, float)"/> moves until the end of a <c>using</c> block. Angles are in degrees.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>A builder whose lists have grown already, which spares most of the garbage of making a mesh.</summary>
    [ThreadStatic]
    private static MeshBuilder? _spare;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [], _marks = [];
    private readonly Stack<Matrix4x4> _outerFrames = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private Matrix4x4 _normalFrame = Matrix4x4.Identity;

    /// <summary>The joint that carries the shapes added from now on.</summary>
    public int Joint { get; set; }

    /// <summary>The mesh of whatever <paramref name="shapes"/> adds.</summary>
    public static Mesh Make(Action<MeshBuilder> shapes)
    {
        var builder = _spare ?? new MeshBuilder();
        _spare = null;
        shapes(builder);
        var mesh = builder.Build();
        builder._vertices.Clear();
        builder._indices.Clear();
        builder._marks.Clear();
        builder.Joint = 0;
        _spare = builder;
        return mesh;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices, .. _marks]) { MarkCount = _marks.Count / 3 };

    /// <summary>Adds shapes that lie on the surface of others, such as a face or a number, and need cast no shadow.</summary>
    public void Marks(Action shapes)
    {
        int first = _indices.Count;
        shapes();
        _marks.AddRange(_indices[first..]);
        _indices.RemoveRange(first, _indices.Count - first);
    }

    /// <summary>Moves the frame and turns it about the vertical.</summary>
    public Frame At(Vector3 position, float yaw = 0, float scale = 1) => At(position, new Vector3(0, yaw, 0), new Vector3(scale));

    /// <summary>Moves, turns (see <see cref="Rotations"/>) and stretches the frame. A negative scale mirrors.</summary>
    public Frame At(Vector3 position, Vector3 turn, Vector3? scale = null) => At(position, Rotations.FromAngles(turn), scale);

    public Frame At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        _outerFrames.Push(_frame);
        Matrix4x4 turned = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        SetFrame(turned * Matrix4x4.CreateTranslation(position) * _frame);
        return new Frame(this);
    }

    /// <summary>Adds shapes twice: as given, and mirrored in x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> shapes)
    {
        shapes(this);
        using (At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1)))
            shapes(this);
        return this;
    }

    /// <summary>A flat convex face, seen from the side that <paramref name="outward"/> points to.</summary>
    public MeshBuilder Face(Vector3 outward, Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        if (Vector3.Dot(normal, outward) < 0)
            normal = -normal;
        int first = _vertices.Count;
        foreach (Vector3 corner in corners)
            Corner(corner, normal == Vector3.Zero ? outward : normal, paint);
        for (int i = 2; i < corners.Length; i++)
            Join(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A smooth sheet of quads; <paramref name="point"/> gives each crossing by column and row.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Paint Paint)> point)
    {
        int first = _vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var (position, normal, paint) = point(column, row);
                Corner(position, normal, paint);
                if (row == 0 || column == 0)
                    continue;
                int last = first + row * (columns + 1) + column, above = last - columns - 1;
                Join(above - 1, above, last);
                Join(above - 1, last, last - 1);
            }
        }
        return this;
    }

    private void SetFrame(Matrix4x4 frame)
    {
        _frame = frame;
        _normalFrame = Matrix4x4.Invert(frame, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : frame;
    }

    private void Corner(Vector3 position, Vector3 normal, Paint paint)
    {
        Vector3 turned = Vector3.Normalize(Vector3.TransformNormal(normal, _normalFrame));
        _vertices.Add(new Vertex(Vector3.Transform(position, _frame), turned, paint.Colour, (byte)Joint, paint.IsTinted));
    }

    // The winding follows from the normals, so no shape has to mind it, mirrored or not. Slivers at poles are left out.
    private void Join(int a, int b, int c)
    {
        Vector3 ab = _vertices[b].Position - _vertices[a].Position, ac = _vertices[c].Position - _vertices[a].Position;
        Vector3 facing = Vector3.Cross(ab, ac);
        if (facing.Length() <= 1e-5f * (ab.LengthSquared() + ac.LengthSquared()))
            return;
        bool agrees = Vector3.Dot(facing, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
        _indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Restores the builder's previous frame when disposed.</summary>
    public readonly struct Frame(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.SetFrame(builder._outerFrames.Pop());
    }
}
