using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnholt.Content;

/// <summary>Makes sprites of the SVG files in this folder.</summary>
internal static partial class SpriteFile
{
    /// <param name="border">Left, bottom, right and top, for a sprite that is stretched in nine slices.</param>
    public static Sprite Load(string name, Vector4 border = default) => From($"Sprites/{name}.svg", border);

    /// <summary>For a picture that is kept in another folder.</summary>
    public static Sprite From(string path, Vector4 border = default)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var svg = EmbeddedFiles.Read(path);
        var size = ViewBox().Match(svg).Groups;
        return new Sprite(name, new Vector2(Number(size[1]), Number(size[2])), () => svg, border);
    }

    /// <summary>A copy of a sprite under another name, with some of its colours swapped for others.</summary>
    public static Sprite Repainted(this Sprite sprite, string name, params (Colour From, Colour To)[] swaps) => sprite with
    {
        Name = name,
        Svg = () => swaps.Aggregate(sprite.Svg(), (svg, swap) => svg.Replace(Hex(swap.From), Hex(swap.To))),
    };

    /// <summary>A colour as the files spell it.</summary>
    public static string Hex(Colour colour) => $"#{Level(colour.R):X2}{Level(colour.G):X2}{Level(colour.B):X2}";

    private static int Level(float channel) => (int)MathF.Round(channel * byte.MaxValue);

    private static int Number(Group digits) => int.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox="0 0 (\d+) (\d+)""")]
    private static partial Regex ViewBox();
}
