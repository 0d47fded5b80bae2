namespace Varnholt.Rendering;

/// <summary>What one pass of the last frame asked of the graphics card.</summary>
public sealed class PassCost
{
    public int Triangles { get; private set; }
    public int Draws { get; private set; }

    public override string ToString() => $"{Triangles} triangles in {Draws} draws";

    internal void Reset() => Triangles = Draws = 0;

    internal void Add(int triangles) => (Triangles, Draws) = (Triangles + triangles, Draws + 1);
}
