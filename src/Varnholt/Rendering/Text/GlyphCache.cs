namespace Varnholt.Rendering;

/// <summary>Keeps each character in the atlas as one distance field, which serves every size, angle and stroke.</summary>
internal sealed class GlyphCache
{
    /// <summary>How far from the outline the field reaches, in ems. It bounds a stroke's width.</summary>
    public const float Reach = (float)GlyphField.Margin / GlyphField.Em;

    public const float LevelsPerTexel = 0.5f / GlyphField.Margin;

    private readonly Atlas _atlas;
    private readonly Dictionary<char, Glyph> _glyphs = [];

    public GlyphCache(Atlas atlas)
    {
        _atlas = atlas;
        _atlas.Cleared += _glyphs.Clear;
    }

    public Glyph this[char character] =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Add(GlyphField.Of(character));

    /// <summary>The field's value at a distance in ems outside the outline.</summary>
    public static float LevelAt(float outside) => 0.5f - 0.5f * outside / Reach;

    private Glyph Add(GlyphField field)
    {
        var area = field.Area;
        var region = _atlas.Add(Array.ConvertAll(field.Levels, level => (uint)level << 24), area.Width, area.Height);
        var (min, max) = (new Vector2(area.Left, -area.Bottom), new Vector2(area.Right, -area.Top));
        return new(region, min / GlyphField.Em, max / GlyphField.Em);
    }
}
