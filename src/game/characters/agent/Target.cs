namespace Pellovan.Game.Characters;

/// <summary>The part of a character or crate that others select and hit. Its node carries the collider.</summary>
public sealed class Target : Component
{
    public TargetType type { get; init; }

    /// <summary>The owner, when it is a character.</summary>
    public Agent? agent { get; private set; }

    /// <summary>The owner, when it is a crate.</summary>
    public Destructable? destructable { get; private set; }

    /// <summary>Counts the spawns, which tells one life of a pooled owner from the next.</summary>
    public int Life { get; private set; }

    /// <summary>False once its owner has gone back to the pool. One that merely cannot be selected is still there.</summary>
    public bool IsInWorld => !IsDestroyed && GetTargetOwnerTransform().IsActive;

    public void Init(Agent owner)
    {
        agent = owner;
        StartLife();
    }

    public void Init(Destructable owner)
    {
        destructable = owner;
        StartLife();
    }

    public void TakeDamage(float damage)
    {
        agent?.TakeDamage(damage);
        destructable?.TakeDamage(damage);
    }

    /// <summary>What to aim at and follow: the owner's node, or this one when the owner is gone.</summary>
    public Node GetTargetOwnerTransform() => agent.Exists() ? agent.Node : destructable.Exists() ? destructable.Node : Node;

    void StartLife()
    {
        Life++;
        Node.Require<Collider>().Enabled = true;
    }
}
