using System.Text;

namespace Varnholt.Engine;

/// <summary>The folder where the game keeps its files. No write here can leave half a file behind.</summary>
public static class DataFolder
{
    private static readonly HashSet<string> Unwritable = [];
    private static readonly HashSet<string> Untouchable = [];

    public static string Location { get; private set; } = "";

    public static string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>A file's text, or null when it is missing or cannot be opened.</summary>
    public static string? Read(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Warning($"{name} cannot be opened: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Reads a store that the game will write again. Null when there is none, or when it cannot be read or
    /// <paramref name="parse"/> throws; it is then set aside, so that starting afresh destroys nothing.
    /// </summary>
    public static T? ReadStore<T>(string name, Func<string, T> parse) where T : class
    {
        if (!File.Exists(PathOf(name)))
        {
            Log.Info($"There is no {name} yet; starting afresh.");
            return null;
        }

        try
        {
            return parse(File.ReadAllText(PathOf(name)));
        }
        catch (Exception exception)
        {
            SetAside(name, exception.Message);
            return null;
        }
    }

    /// <summary>Replaces a file whole or not at all. A failure is logged once, until a write succeeds again.</summary>
    public static bool Write(string name, string text)
    {
        if (Untouchable.Contains(name)) return false;
        try
        {
            var temporary = PathOf(name + ".tmp");
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, Encoding.UTF8.GetBytes(text), 0);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(temporary, PathOf(name), overwrite: true);
            Unwritable.Remove(name);
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            if (Unwritable.Add(name)) Log.Error($"{name} could not be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>Keeps a damaged file as NAME.damaged, or under a numbered name when that is taken.</summary>
    public static void SetAside(string name, string reason)
    {
        var aside = name + ".damaged";
        for (var number = 2; Path.Exists(PathOf(aside)); number++) aside = $"{name}.damaged.{number}";
        try
        {
            File.Move(PathOf(name), PathOf(aside));
            Log.Warning($"{name} cannot be read and was set aside as {aside}; starting afresh. {reason}");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Untouchable.Add(name);
            Log.Error($"{name} can be neither read nor set aside, so it will not be written: {exception.Message}");
        }
    }

    internal static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    internal static void Open(string location)
    {
        Location = location;
        Unwritable.Clear();
        Untouchable.Clear();
    }
}
