namespace Varnholt.Engine;

/// <summary>How a surface is drawn. Share one only between things that should change together.</summary>
public sealed class Material
{
    /// <summary>The vertex colours as they are.</summary>
    public static Material Plain { get; } = new();

    public Shading Shading { get; init; }

    /// <summary>Multiplies the colour of tinted vertices, and all of a line.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the opacity of a see-through surface.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>For a zone: the higher, the more it thins out toward its rim.</summary>
    public float MaskPow { get; set; } = 1;

    /// <summary>For a line: repeated along it, the sprite's x running from the first point to the last.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>In repeats of the texture; lowering x makes it flow toward the line's end.</summary>
    public Vector2 TextureOffset { get; set; }
}
