namespace Pellovan.Game.Core;

/// <summary>
/// Brings the values read from one save file back within what the game can use: an index within its list, a count
/// within its places, an amount finite and not negative, an id that the world has. Each value that it changes is
/// logged once with both its values, and the owner of the file writes it back when <see cref="Changed"/>.
/// </summary>
/// <param name="file">The base name of the file, as the save store takes it.</param>
public sealed class SaveRepair(string file)
{
    readonly string fileName = SaveStore.FileName(file);

    public bool Changed { get; private set; }

    /// <summary>An index, level or count, kept within <paramref name="least"/> and <paramref name="most"/>.</summary>
    public int Within(string key, int value, int least, int most) =>
        Report(key, value, Math.Clamp(value, least, Math.Max(least, most)));

    /// <summary>A count or amount that may be fractional, kept within its bounds; anything not finite becomes the least.</summary>
    public double Within(string key, double value, double least, double most) =>
        Report(key, value, double.IsFinite(value) ? Math.Clamp(value, least, Math.Max(least, most)) : least);

    /// <summary>An amount: finite and not negative.</summary>
    public double Amount(string key, double value) => Within(key, value, 0, double.MaxValue);

    /// <summary>A slider or switch, from 0 to 1.</summary>
    public float Fraction(string key, float value) => Report(key, value, float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0);

    /// <summary>Keeps the items that the game knows, in their order, and drops the others.</summary>
    public List<T> Known<T>(string key, List<T> items, Func<T, bool> isKnown, Func<T, string> describe)
    {
        List<T> known = [.. items.Where(isKnown)];
        if (known.Count != items.Count)
        {
            Report(key, List(items, describe), List(known, describe));
        }
        return known;
    }

    /// <summary>
    /// Keeps one of each key where the first stood: the copy with the most progress, the first of those that tie.
    /// </summary>
    public List<T> OneOfEach<T, TKey, TProgress>(
        string key, List<T> items, Func<T, TKey> keyOf, Func<T, TProgress> progressOf, Func<T, string> describe)
        where TKey : notnull
        where TProgress : IComparable<TProgress>
    {
        Dictionary<TKey, int> places = [];
        List<T> kept = [];
        foreach (var item in items)
        {
            if (!places.TryGetValue(keyOf(item), out var place))
            {
                places[keyOf(item)] = kept.Count;
                kept.Add(item);
            }
            else if (progressOf(item).CompareTo(progressOf(kept[place])) > 0)
            {
                kept[place] = item;
            }
        }
        if (kept.Count != items.Count)
        {
            Report(key, List(items, describe), List(kept, describe));
        }
        return kept;
    }

    /// <summary>Keeps the first <paramref name="most"/> items, and drops the rest.</summary>
    public List<T> AtMost<T>(string key, List<T> items, int most, Func<T, string> describe)
    {
        if (items.Count <= most)
        {
            return items;
        }
        List<T> kept = [.. items.Take(Math.Max(0, most))];
        Report(key, $"{items.Count} of them", $"{kept.Count}: {List(kept, describe)}");
        return kept;
    }

    /// <summary>Keeps the first of each key, which is the one that every lookup finds.</summary>
    public List<T> Distinct<T, TKey>(string key, List<T> items, Func<T, TKey> keyOf, Func<T, string> describe)
    {
        List<T> first = [.. items.DistinctBy(keyOf)];
        if (first.Count != items.Count)
        {
            Report(key, List(items, describe), List(first, describe));
        }
        return first;
    }

    /// <summary>Takes a replacement for a value that the game cannot use as it is.</summary>
    public T Replace<T>(string key, T value, T replacement, Func<T, string> describe)
    {
        Report(key, describe(value), describe(replacement));
        return replacement;
    }

    /// <summary>Brings a whole-number preference within its bounds, when there is one, and writes it back.</summary>
    public static void Preference(string key, int least, int most)
    {
        if (App.Preferences.HasKey(key))
        {
            var repair = new SaveRepair(Preferences.File);
            var value = repair.Within(key, App.Preferences.GetInt(key), least, most);
            if (repair.Changed)
            {
                App.Preferences.SetInt(key, value);
            }
        }
    }

    /// <summary>A list as the log shows it: a few items, and how many more.</summary>
    static string List<T>(IReadOnlyCollection<T> items, Func<T, string> describe)
    {
        const int Shown = 12;
        var more = items.Count > Shown ? $", and {items.Count - Shown} more" : "";
        return $"[{string.Join(", ", items.Take(Shown).Select(describe))}{more}]";
    }

    T Report<T>(string key, T was, T now)
    {
        if (!EqualityComparer<T>.Default.Equals(was, now))
        {
            Changed = true;
            Log.Warning(FormattableString.Invariant($"{fileName}: {key} was {was}, and is now {now}. The game could not have used it."));
        }
        return now;
    }
}
