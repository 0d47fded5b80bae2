using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnholt.Content;

/// <summary>Makes sprites of the SVG files in this folder.</summary>
internal static partial class SpriteFile
{
    /// <param name="border">Left, bottom, right and top, for a sprite that is stretched in nine slices.</param>
    public static Sprite Load(string name, Vector4 border = default)
    {
        var assembly = typeof(SpriteFile).Assembly;
        using var reader = new StreamReader(
            assembly.GetManifestResourceStream($"Sprites/{name}.svg")
            ?? assembly.GetManifestResourceStream($@"Sprites\{name}.svg")
            ?? throw new FileNotFoundException($"There is no sprite named \"{name}\"."));
        var svg = reader.ReadToEnd();
        var size = ViewBox().Match(svg).Groups;
        return new Sprite(name, new Vector2(Number(size[1]), Number(size[2])), () => svg, border);
    }

    private static int Number(Group digits) => int.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox="0 0 (\d+) (\d+)""")]
    private static partial Regex ViewBox();
}
