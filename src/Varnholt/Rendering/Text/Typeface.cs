using System.Reflection;
using SkiaSharp;

namespace Varnholt.Rendering;

/// <summary>Inter Bold, read out of the font package's assembly, which is embedded whole and never run.</summary>
internal static class Typeface
{
    private const string FileName = "Inter-Bold.ttf";

    public static SKTypeface Bold { get; } = Load();

    private static readonly SKFont Ruler = new(Bold, 1000) { Hinting = SKFontHinting.None, LinearMetrics = true };
    private static readonly Dictionary<int, float> Advances = [];

    /// <summary>How far the pen moves from one character to the next, in ems.</summary>
    public static float Advance(char character, char next)
    {
        var pair = (character << 16) | next;
        if (!Advances.TryGetValue(pair, out var advance)) Advances[pair] = advance = Ruler.MeasureText([character]) / Ruler.Size;
        return advance;
    }

    private static SKTypeface Load()
    {
        using var package = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.dll")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);

        // The archive is an index (its length, a version, a count, then path, offset and size of each file) and the files.
        var dataStart = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith(FileName, StringComparison.Ordinal)) continue;
            archive.BaseStream.Position = dataStart + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new FileNotFoundException($"The font package holds no {FileName}.");
    }
}
