/*
 * Take walks the node tree from the root's parent, then uses reflection to find signals held
 * directly in component fields or GameEvents' static fields, and sums their listeners.
 */
using System.Reflection;

namespace Pellovan.Playtest;

/// <summary>How much the running game holds on to. Over hours of play, none of it may keep growing.</summary>
sealed record Census(double GameMinutes, double HeapMb, int Nodes, int Listeners)
{
    const BindingFlags OwnFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Take()
    {
        var heapMb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);
        List<Node> nodes = [Scene.Root.Parent!];
        // The list grows while it is walked, so Count must be read afresh each round.
        for (var next = 0; next < nodes.Count; next++)
        {
            nodes.AddRange(nodes[next].Children);
        }

        var hub = typeof(GameEvents).GetFields(OwnFields | BindingFlags.Static).Select(field => field.GetValue(null));
        // Several fields may hold the same signal; Distinct keeps its listeners from being counted
        // twice.
        var signals = nodes.SelectMany(node => node.Components).SelectMany(FieldsOf).Concat(hub).OfType<ISignal>().Distinct();
        return new Census(Math.Round(Time.Frame * Session.FrameSeconds / 60), heapMb, nodes.Count, signals.Sum(signal => signal.ListenerCount));
    }

    public override string ToString() => $"minute {GameMinutes,4}  heap {HeapMb,6:F1} MB  {Nodes,6} nodes  {Listeners,6} listeners";

    static IEnumerable<object?> FieldsOf(Component component)
    {
        // Reflection leaves out a base class's private fields, hence the climb; DeclaredOnly stops
        // inherited ones from turning up twice.
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields | BindingFlags.Instance))
            {
                yield return field.GetValue(component);
            }
        }
    }
}
