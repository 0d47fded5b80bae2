using System.Reflection;
using HarfBuzzSharp;
using SkiaSharp;

namespace Varnholt.Rendering;

/// <summary>Inter Bold, read out of the font package's assembly, which is embedded whole and never run.</summary>
internal static class Typeface
{
    private const string FileName = "Inter-Bold.ttf";

    private static readonly SKData File = Load();
    private static readonly Font Shaper = new(new Face(new Blob(File.Data, (int)File.Size, MemoryMode.ReadOnly), 0));
    private static readonly Feature[] NoSubstitutes = [Feature.Parse("-calt"), Feature.Parse("-liga")];
    private static readonly Dictionary<int, float> Advances = [];

    public static SKTypeface Bold { get; } = SKTypeface.FromData(File);

    /// <summary>How far the pen moves from one character to the next, in ems, kerning included.</summary>
    public static float Advance(char character, char next)
    {
        var pair = (character << 16) | next;
        if (Advances.TryGetValue(pair, out var advance)) return advance;
        using var letters = new HarfBuzzSharp.Buffer();
        letters.AddUtf16(new string([character, next]));
        letters.GuessSegmentProperties();
        Shaper.Shape(letters, NoSubstitutes);
        return Advances[pair] = (float)letters.GlyphPositions[0].XAdvance / Bold.UnitsPerEm;
    }

    private static SKData Load()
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
            return SKData.CreateCopy(archive.ReadBytes(size));
        }
        throw new FileNotFoundException($"The font package holds no {FileName}.");
    }
}
