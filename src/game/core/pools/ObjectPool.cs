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
public sealed class ObjectPool<T> where T : Component, IPoolable
{
    readonly Queue<T> objects = new();
    readonly Func<Node> template;
    readonly Node parentTransform;

    public ObjectPool(Func<Node> template, int initialSize, Node parentTransform)
    {
        (this.template, this.parentTransform) = (template, parentTransform);
        while (objects.Count < initialSize)
        {
            objects.Enqueue(Make());
        }
    }

    /// <summary>The copies that nobody has taken.</summary>
    public IReadOnlyCollection<T> Waiting => objects;

    public T Get()
    {
        var item = objects.TryDequeue(out var oldest) ? oldest : Make();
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
        var copy = template();
        copy.SetActive(false);
        return parentTransform.AddChild(copy).Require<T>();
    }
}
