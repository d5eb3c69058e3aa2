namespace Pellovan.Game.Core;

/// <summary>First-match searches that, given a lambda that captures nothing, allocate nothing.</summary>
public static class Lookup
{
    public static T? FindBy<T, TKey>(this List<T> list, TKey key, Func<T, TKey> keyOf) where T : class
    {
        foreach (var item in list)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(item), key))
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>Adds the item and returns it, for <c>list.FindBy(…) ?? list.Added(new …)</c>.</summary>
    public static T Added<T>(this List<T> list, T item)
    {
        list.Add(item);
        return item;
    }
}
