namespace Pellovan.Engine.Sight;

/// <summary>Sources in a list, each knowing its place in it, so that one leaves at once and the last takes its place.</summary>
sealed class SourceList
{
    readonly List<SightSource> sources = [];

    public int Count => sources.Count;

    public SightSource this[int at] => sources[at];

    public void Add(SightSource source)
    {
        source.Slot = sources.Count;
        sources.Add(source);
    }

    public void Remove(SightSource source)
    {
        var last = sources[^1];
        (sources[source.Slot], last.Slot, source.Slot) = (last, source.Slot, -1);
        sources.RemoveAt(sources.Count - 1);
    }
}
