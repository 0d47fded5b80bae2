/*
 * Holds a dictionary of strings shared across the program. Its entries can change, but the
 * dictionary itself cannot be replaced.
 */
namespace Brumvale.Quorvex;

public static class BVEditorUtils
{
    public static readonly Dictionary<string, string> debugWindowCustomDatas = [];
}
