using System.Runtime.InteropServices;

namespace Pellovan.Engine.Physics;

/// <summary>One solid of a collider, in the world.</summary>
readonly record struct ColliderPiece(Collider Collider, RoundedBox Solid);

/// <summary>
/// Finds solid colliders by place. Scenery, which is on the default layer, has no body and has not moved, is filed in a
/// grid and is what bodies collide with. The others are few, and are kept in a list for each layer.
/// </summary>
sealed class ColliderIndex(Simulation simulation)
{
    readonly SceneryGrid grid = new();
    readonly List<Collider>[] movers = [.. Enumerable.Range(0, 32).Select(_ => new List<Collider>())];
    readonly List<Collider> unfiled = [];
    readonly List<ColliderPiece> found = [];

    public void Add(Collider collider) =>
        (collider is { Layer: Layers.Default, Body: null } ? unfiled : movers[collider.Layer]).Add(collider);

    public void Remove(Collider collider)
    {
        if (collider.Scenery is { } entry)
        {
            collider.Scenery = null;
            grid.Remove(entry);
            simulation.RemoveScenery(entry);
        }
        else if (!movers[collider.Layer].Remove(collider))
        {
            unfiled.Remove(collider);
        }
    }

    public void Unsettle(Collider scenery)
    {
        Remove(scenery);
        movers[scenery.Layer].Add(scenery);
    }

    /// <summary>Filing waits until it is needed, so that a node can still be put in place after it is switched on.</summary>
    public void FileScenery()
    {
        foreach (var collider in unfiled)
        {
            collider.Scenery = new SceneryEntry(collider);
            grid.Add(collider.Scenery);
            simulation.AddScenery(collider.Scenery);
        }
        unfiled.Clear();
    }

    /// <summary>The pieces that may reach into a box, in a repeatable order. The next call overwrites them.</summary>
    public ReadOnlySpan<ColliderPiece> Near(in Aabb area, LayerMask layers)
    {
        found.Clear();
        if (layers.Has(Layers.Default))
        {
            FileScenery();
            grid.Find(area, found);
        }

        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (var collider in movers[BitOperations.TrailingZeroCount(bits)])
            {
                foreach (var piece in collider.MayTouch(area) ? collider.Pieces : [])
                {
                    found.Add(new ColliderPiece(collider, piece));
                }
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }
}
