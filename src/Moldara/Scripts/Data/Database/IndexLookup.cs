/*
 * Mirrors the saved positions as objects, once on construction and again at each ValueSet. The
 * same list instance is refilled in place, so whoever holds AvailableObjects sees the change.
 */
using Kestrow.Moldara.Data.Variables;

namespace Kestrow.Moldara.Data.Database;

/// <summary>The live list of the catalogue entries that a saved list of positions names.</summary>
public abstract class IndexLookup<T> where T : class, IDatabaseEntry
{
    private readonly ObjectDatabase<T> _objectDatabase;
    private readonly UniqueIntListVariable _savedIndex;
    private readonly List<T> _availableObjects = [];

    protected IndexLookup(ObjectDatabase<T> objectDatabase, UniqueIntListVariable savedIndex)
    {
        _objectDatabase = objectDatabase;
        _savedIndex = savedIndex;
        _savedIndex.ValueSet += _ => Refresh();
        Refresh();
    }

    public List<T> AvailableObjects => _availableObjects;

    private void Refresh()
    {
        // GetObjects appends, so without this the old entries would stay and repeat.
        _availableObjects.Clear();
        _objectDatabase.GetObjects(_savedIndex.RuntimeValue, _availableObjects);
    }
}
