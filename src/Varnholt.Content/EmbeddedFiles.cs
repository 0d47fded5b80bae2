using System.Reflection;

namespace Varnholt.Content;

/// <summary>The pictures and tables built into this assembly, by their paths in the project, with forward slashes.</summary>
internal static class EmbeddedFiles
{
    private static readonly Assembly Owner = typeof(EmbeddedFiles).Assembly;

    // A build on Windows names them with backslashes.
    private static readonly Dictionary<string, string> Names =
        Owner.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Under(string folder) =>
        Names.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal));

    public static string Read(string path)
    {
        var name = Names.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no embedded file \"{path}\".");
        using var reader = new StreamReader(Owner.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
