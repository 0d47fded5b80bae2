namespace Varnholt.Engine;

/// <summary>Things that content offers by path. Each is made when it is first asked for, once a run.</summary>
public static class Resources
{
    private static readonly SortedDictionary<string, Lazy<object>> ByPath = new(StringComparer.Ordinal);

    static Resources() => RunState.OnNewRun(ByPath.Clear);

    public static void Offer(string path, Func<object> make) => ByPath[path] = new Lazy<object>(make);

    /// <summary>Null when there is nothing of that kind at the path.</summary>
    public static T? Load<T>(string path) where T : class => ByPath.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of a kind in a folder, by the rest of its path.</summary>
    public static Dictionary<string, T> LoadByName<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + '/';
        return ByPath.Where(e => e.Key.StartsWith(prefix, StringComparison.Ordinal) && e.Value.Value is T)
            .ToDictionary(e => e.Key[prefix.Length..], e => (T)e.Value.Value);
    }
}
