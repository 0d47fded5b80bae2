namespace Varnholt.Rendering;

/// <summary>A character's distance field and the corners of its quad, in ems from the pen on the baseline, y up.</summary>
internal readonly record struct Glyph(AtlasRegion Region, Vector2 Min, Vector2 Max)
{
    /// <summary>The glyph with some ems of its margin cut off all round.</summary>
    public Glyph Trimmed(float ems)
    {
        var cut = new Vector2(MathF.Max(0, ems));
        return new(Region.Part(cut / (Max - Min), Vector2.One - cut / (Max - Min)), Min + cut, Max - cut);
    }
}
