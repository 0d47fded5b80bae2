namespace Kestrow.Moldara.Data.Database;

/// <summary>A fixed catalogue whose entries learn their own position.</summary>
public abstract class ObjectDatabase<TObject> where TObject : class, IDatabaseEntry
{
    /// <summary>Saved positions refer to this order: leave a slot empty rather than close it up.</summary>
    public required TObject?[] _objects
    {
        get;
        init
        {
            field = value;
            for (var i = 0; i < value.Length; i++) value[i]?.DatabaseIndex = i;
        }
    }

    /// <summary>Appends the entries at the given positions; false when there are no positions.</summary>
    public bool GetObjects(List<int> ids, List<TObject> result)
    {
        foreach (var id in ids)
        {
            // The positions come from the save file, and may name an entry that is no more.
            if (_objects.ElementAtOrDefault(id) is { } entry) result.Add(entry);
        }

        return ids.Count > 0;
    }
}
