namespace Varnholt.Rendering;

/// <summary>Things to draw in this frame, kept by order and then from far to near; equals stay as they were added.</summary>
internal sealed class DrawList<T>
{
    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    public T this[int index] => _entries[index].Item;

    public void Clear() => _entries.Clear();

    public void Add(T item, float distance, int order = 0)
    {
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].ComesAfter(order, distance)) index--;
        _entries.Insert(index, new Entry(item, order, distance));
    }

    private readonly record struct Entry(T Item, int Order, float Distance)
    {
        public bool ComesAfter(int order, float distance) => Order != order ? Order > order : Distance < distance;
    }
}
