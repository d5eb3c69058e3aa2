namespace Pellovan.Game.Core;

/// <summary>A component whose node is kept in a pool between uses.</summary>
public interface IPoolable
{
    /// <summary>It was taken out. Its node is still inactive, and has not woken if this is its first use.</summary>
    void onExitPool()
    {
    }

    /// <summary>It was handed back, and is about to be deactivated.</summary>
    void onEnterPool()
    {
    }
}

/// <summary>A first-in, first-out queue of inactive copies of one template, which grows when it runs dry.</summary>
public sealed class ObjectPool<T>(Func<Node> template, int initialSize, Node parentTransform) where T : Component, IPoolable
{
    readonly Queue<T> objects = new();

    // The initial copies stand at the head of the queue, but each is only made when its turn comes.
    int unmade = initialSize;

    public T Get()
    {
        var item = unmade > 0 || objects.Count == 0 ? Make() : objects.Dequeue();
        item.onExitPool();
        return item;
    }

    public void Return(T item)
    {
        item.onEnterPool();
        item.Node.SetActive(false);
        objects.Enqueue(item);
    }

    T Make()
    {
        unmade--;
        var copy = template();
        copy.SetActive(false);
        return parentTransform.AddChild(copy).Require<T>();
    }
}
