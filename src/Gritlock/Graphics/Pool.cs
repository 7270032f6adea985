namespace Gritlock;

/// <summary>Spare objects, handed out first in, first out. When it runs dry it warns and makes another.</summary>
sealed class Pool<T>(int size, Func<T> make, Log log, string emptyWarning)
{
    readonly Queue<T> free = new(Enumerable.Range(0, size).Select(_ => make()));

    public T Take()
    {
        if (free.TryDequeue(out var item))
            return item;
        log.Warn(emptyWarning);
        return make();
    }

    public void Return(T item) => free.Enqueue(item);
}
