/*
 * Takes hits until its health is gone, then bursts into loot and waits in a pool for its next use.
 * DestructableSpawnController takes a crate from DestructablePool, places it and calls Init, which
 * must come before any hit. TakeDamage leads to OnDeath, whose signal starts the spawn point's
 * cooldown and has the grid item hand the crate back. The tier kept from Init decides the loot.
 */
namespace Pellovan.Game.World;

/// <summary>A pooled thing that spears can break, and that bursts into loot.</summary>
public class Destructable : Component, IPoolable
{
    HealthManager _healthManager = null!;
    AgentOnTakeDamageEffectManager _agentOnTakeDamageEffectManager = null!;
    StageSO.DestructableTierData cachedDestructableTierData = null!;

    /// <summary>The pool's key, written when it is handed out.</summary>
    public DestructableType _type { get; set; }

    /// <summary>Its listeners last until it goes back to the pool.</summary>
    public Signal OnDeathEvent { get; } = new();

    public bool isDead { get; private set; }

    public void onExitPool() => Node.SetActive(true);

    /// <summary>
    /// Runs at each spawn, not once per object, so the health, colour and isDead left from the last
    /// use are overwritten.
    /// </summary>
    public virtual void Init(StageSO.DestructableTierData tier)
    {
        cachedDestructableTierData = tier;
        _healthManager = Node.RequireInChildren<HealthManager>();
        Node.RequireInChildren<Target>().Init(this);
        _healthManager.Init((float)tier.BaseHealth);
        _agentOnTakeDamageEffectManager = Node.RequireInChildren<AgentOnTakeDamageEffectManager>();
        _agentOnTakeDamageEffectManager.Init(_healthManager);
        _agentOnTakeDamageEffectManager.ResetColor();
        isDead = false;
    }

    public void TakeDamage(float damage)
    {
        // A further hit on a broken crate would raise the signal and drop the loot again.
        if (isDead)
        {
            return;
        }
        _healthManager.UpdateHealthBy(damage, HealthManager.HealthUpdateType.InstantDecrease);
        // The difference points from the player to the crate.
        _agentOnTakeDamageEffectManager.OnTakeDamage(damage, Node.Position - PlayerAgent.Instance.Node.Position);
        if (_healthManager.IsHealth0())
        {
            OnDeath();
            isDead = true;
        }
    }

    void OnDeath()
    {
        SoundController.PlaySoundEffect(SoundController.SoundType.DestructableWoodDestroyed, randomPitch: true);
        OnDeathEvent.Raise();
        DissapearAndDropLoot();
    }

    void DissapearAndDropLoot()
    {
        Node.SetActive(false);
        var (tier, dropPoint) = (cachedDestructableTierData, Loot.BurstAt(Node.Position));
        // For meat and gold the tier only says whether any falls: a BaseMeatDrop of 1 or of 50
        // gives the same amount, which comes from minutes of income. Crystals and skip-its fall in
        // the tier's own number.
        Loot.DropMeat(tier.BaseMeatDrop > 0 ? Loot.MinutesOfMeat(Numbers.meatCrateRewardMultiplierInMinutes) : 0, dropPoint);
        Loot.DropGold(tier.BaseGoldDrop > 0 ? Loot.MinutesOfGold(Numbers.goldCrateRewardMultiplierInMinutes) : 0, dropPoint);
        Loot.Drop(PickupItemType.Crystal, tier.BaseCrystalDrop, dropPoint);
        Loot.Drop(PickupItemType.SkipIt, tier.BaseSkipItsDrop, dropPoint);
    }
}

/// <summary>A crate that shows the rarest thing in it on its sides.</summary>
public sealed class CrateDestructable : Destructable
{
    /// <summary>Meat, gold, crystal and skip-it, in that order.</summary>
    public required IReadOnlyList<Texture> resourceSprites { get; init; }

    public override void Init(StageSO.DestructableTierData tier)
    {
        base.Init(tier);
        // The first match wins, rarest first: a tier with 5 gold and 1 crystal gives 2, the
        // crystal. A tier with none of the three shows meat.
        var kind = tier switch
        {
            { BaseSkipItsDrop: > 0 } => 3,
            { BaseCrystalDrop: > 0 } => 2,
            { BaseGoldDrop: > 0 } => 1,
            _ => 0,
        };
        foreach (var label in Node.GetAllInChildren<SpriteRenderer>())
        {
            label.Sprite = resourceSprites[kind];
        }
    }
}

public sealed class DestructablePool() : PoolManager<Destructable, DestructableType>(PoolType.Destructables)
{
    public override Destructable? GetFromPool(DestructableType kind)
    {
        var item = base.GetFromPool(kind);
        // DespawnSpecificDestructable returns the crate to the pool under this key.
        item?._type = kind;
        return item;
    }
}
