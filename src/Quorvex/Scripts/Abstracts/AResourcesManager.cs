/*
 * Fetches resources by path and logs how many were found, or that a JSON file is missing. DebugLog
 * lets these messages through only while the QXResourceLoad category is on.
 */
using Brumvale.Quorvex;

namespace Brumvale;

/// <summary>Loads the services' resources by path. A text resource is a <see cref="string"/>.</summary>
public static class AResourcesManager
{
    public static T? Load<T>(string path) where T : class => Resources.Load<T>(path);

    public static Dictionary<string, T> LoadDictionary<T>(string path) where T : class
    {
        Dictionary<string, T> found = Resources.LoadByName<T>(path);
        LogLoaded<T>(path, found.Count);
        return found;
    }

    /// <summary>
    /// Looks up numbered names from startIndex and stops at the first one missing: with path lvl
    /// and lvl0, lvl1 and lvl3 present, it returns two.
    /// </summary>
    public static T[] LoadIterator<T>(string path, int startIndex = 0) where T : class
    {
        List<T> found = [];
        while (Load<T>($"{path}{startIndex + found.Count}") is { } next) found.Add(next);
        LogLoaded<T>(path, found.Count);
        return [.. found];
    }

    /// <summary>
    /// A missing file gives the default, which is null for a class and 0 for an int.
    /// </summary>
    public static T? LoadJson<T>(string file)
    {
        if (Load<string>(file) is { } text) return JsonMapper.Read<T>(text);
        DebugLog($"[JSON]: {file} not found !");
        return default;
    }

    public static void DebugLog(string message)
    {
        if (BVManager.Logs(BVLogCategories.QXResourceLoad)) Log.Info("[Quorvex - Ressource Loader] " + message);
    }

    /// <summary>Loading copies nothing, so all there is to free is what the collector finds.</summary>
    public static void UnloadUnusedAssets() => GC.Collect();

    public static void DebugCheckNbResources(string path, int nb)
    {
    }

    private static void LogLoaded<T>(string path, int count) => DebugLog($"[{path}] : {count} {typeof(T).Name} load !");
}
