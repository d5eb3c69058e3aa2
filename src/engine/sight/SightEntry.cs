using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>A box that a line may cross, and what is drawn in it.</summary>
sealed class SightEntry(SightSource source, int copy, Extent box)
{
    public SightSource Source { get; } = source;

    /// <summary>The copy of a scattered mesh, or -1 for the whole.</summary>
    public int Copy { get; } = copy;

    public Extent Box { get; set; } = box;

    /// <summary>For a mover, where it is among the movers.</summary>
    public int MoverSlot { get; set; } = -1;

    /// <summary>For a mover, the node that its box follows.</summary>
    public Node Anchor => Source.Component is SkinnedMeshRenderer { Extent: null } skin ? skin.Bones[0] : Source.Component.Node;
}
