/// <summary>A queue of inactive copies that grows when it runs dry and never shrinks.</summary>
public sealed class CustomObjectPool<T> where T : Component
{
    private readonly Template<T> prefab;
    private readonly Node parent;
    private readonly Queue<T> pool = new();

    public CustomObjectPool(Template<T> prefab, int initialSize, Node parent)
    {
        this.prefab = prefab;
        this.parent = parent;
        for (var i = 0; i < initialSize; i++) AddObjectToPool();
    }

    public T Get()
    {
        // Adding one copy here means the dequeue below never meets an empty queue.
        if (pool.Count == 0) AddObjectToPool();
        var obj = pool.Dequeue();
        obj.Node.IsActive = true;
        return obj;
    }

    /// <summary>
    /// Return an object once per Get: nothing checks for duplicates, and a second entry would hand
    /// one object to two callers.
    /// </summary>
    public void ReturnToPool(T obj)
    {
        obj.Node.IsActive = false;
        pool.Enqueue(obj);
    }

    /// <summary>
    /// The copy passes through ReturnToPool, so it comes back inactive and already queued; take one
    /// for use with Get instead.
    /// </summary>
    public T AddObjectToPool()
    {
        var obj = prefab.Copy(parent);
        ReturnToPool(obj);
        return obj;
    }
}
