namespace Kestrow.Moldara.Pools;

/// <summary>Hands out copies of a template and takes them back. The pool outlives scenes; its objects do not.</summary>
public abstract class ObjectPool<T> where T : Component
{
    private readonly Queue<T> _pooledObjectQueue = new();
    private PoolInformer? _poolInformer;

    /// <summary>A released object is kept unless more than this many wait already.</summary>
    public required int MaxSize { get; init; }

    public required Template<T> Behaviour { get; init; }

    public T Get()
    {
        if (_poolInformer is null)
        {
            _poolInformer = Scenes.Root.Child(nameof(PoolInformer)).Add(new PoolInformer());
            _poolInformer.Destroyed += OnInformerDestroyed;
        }

        while (_pooledObjectQueue.TryDequeue(out var waiting))
        {
            // A waiting object keeps its last parent, and dies with it.
            if (waiting.IsDestroyed) continue;

            waiting.Node.IsActive = true;
            return waiting;
        }

        return Behaviour.Copy();
    }

    public void Release(T t)
    {
        if (_pooledObjectQueue.Count > MaxSize)
        {
            t.Node.Destroy();
            return;
        }

        t.Node.IsActive = false;
        _pooledObjectQueue.Enqueue(t);
    }

    private void OnInformerDestroyed()
    {
        _poolInformer?.Destroyed -= OnInformerDestroyed;
        _poolInformer = null;
        _pooledObjectQueue.Clear();
    }
}
