/*
 * Writes the header fields in the fixed order that the format demands, then the samples, with both
 * lengths worked out beforehand so that nothing is patched afterwards.
 */
namespace Varnholt.Playtest.Gallery;

internal static class WaveFile
{
    /// <summary>
    /// Counts the header bytes after the first length field: 4 + 8 + 16 + 8.
    /// </summary>
    private const int HeaderAfterLength = 36;
    private const int FormatLength = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;
    private const short BytesPerSample = 2;

    /// <summary>Writes a sound as 16-bit mono.</summary>
    public static void Write(SoundClip sound, string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        var bytes = sound.Samples.Length * BytesPerSample;
        file.Write("RIFF"u8);
        file.Write(HeaderAfterLength + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(bytes);
        // Without the clamp, a sample beyond 1 would not fit a short.
        foreach (var sample in sound.Samples) file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
