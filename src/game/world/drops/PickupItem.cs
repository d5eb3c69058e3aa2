/*
 * Carries one pooled piece of loot from throw to pickup. PickupItemPool hands it out and calls
 * Init, which places it, switches its collider and physics on and pushes it off. StartTravel later
 * turns the collider off and starts Fly, which ends in OnReachTarget: listeners are told, and the
 * piece goes back to the pool under its type. SetRarity and FreezeItem are optional, and a freeze
 * must come after Init, which would undo it.
 */
namespace Pellovan.Game.World;

/// <summary>A piece of loot: it is thrown out, lies about until the player draws it in, and pays out on arrival.</summary>
public abstract class PickupItem : Component, IPoolable
{
    /// <summary>
    /// SlotOf accepts any name in a list, so a slot is found whichever of these three materials it
    /// holds.
    /// </summary>
    static readonly string[] BaseMaterialNames = ["_MeatBase_0", "_MeatBase_1", "_MeatBase_2"];
    static readonly string[] SkinMaterialNames = ["_AllDinos_MeatSkin_0", "_AllDinos_MeatSkin_1", "_AllDinos_MeatSkin_2"];
    const float JumpUpForce = 200;

    Routine? jumpUpRoutine;
    OutlineHighlight? _outline;

    public PickupItemType pickupItemType { get; private set; }

    public CurrencyType currencyType { get; init; }

    public Signal<PickupItem> OnPickupEvent { get; } = new();

    public Vector3 spawnOffset { get; init; }

    public Vector3 initialAddForceMin { get; init; }

    public Vector3 initialAddForceMax { get; init; }

    /// <summary>
    /// Must be above zero: Fly divides by it, and at 0 a piece away from its target would never
    /// arrive.
    /// </summary>
    public float travelUnitPerSecond { get; init; }

    public float value { get; set; }

    public IReadOnlyList<Material> rarityMatsMeatBase { get; init; } = [];

    public IReadOnlyList<Material> rarityMatsMeatSkin { get; init; } = [];

    public int baseMeatMatIndex { get; private set; } = -1;

    /// <summary>
    /// Stays -1 until SetRarity finds a skin slot, and is -1 again when the mesh has none, in which
    /// case only the base is changed.
    /// </summary>
    public int skinMeatMatIndex { get; private set; } = -1;

    /// <summary>Where it flies; there from <see cref="StartTravel"/> on.</summary>
    protected Node target { get; private set; } = null!;

    PhysicsBody _rigidbody => field ??= Node.Require<PhysicsBody>();

    Collider collider => field ??= Node.Require<Collider>();

    MeshRenderer? meshRenderer => field ??= Node.GetInChildren<MeshRenderer>();

    public void Init(Vector3 position, float worth, PickupItemType type)
    {
        // StartTravel switched it off when the piece was last drawn in.
        collider.Enabled = true;
        (pickupItemType, value) = (type, worth);
        Node.Position = position + spawnOffset;
        Node.SetActive(true);

        (_rigidbody.IsKinematic, _rigidbody.UseGravity) = (false, true);
        // A kinematic body does not answer to forces, so the state that FreezeItem leaves is
        // undone first.
        _rigidbody.AddForce(Chance.Play.Range(initialAddForceMin, initialAddForceMax));
        _rigidbody.AddTorque(new Vector3(0, Chance.Play.Integer(10, 20), Chance.Play.Integer(5, 20)));

        Node.Get<PickupItemSpawnEffect>()?.Play(Node.Children[0]);
        if (_outline is null)
        {
            _outline = Node.GetInChildren<OutlineHighlight>();
            _outline?.Init();
        }
    }

    /// <summary>
    /// The rarity indexes both material lists, so they need an entry for each value that
    /// MeatDropCalculator gives: 0 to 2, as its 21 worths are spread over 7 shapes. A piece worth
    /// 2000 is tier 7, and 7 / 7 makes rarity 1. A piece without a mesh, or with either list empty,
    /// keeps its look.
    /// </summary>
    public void SetRarity(int rarity)
    {
        if (meshRenderer is not { } renderer || rarityMatsMeatBase.Count == 0 || rarityMatsMeatSkin.Count == 0)
        {
            return;
        }

        baseMeatMatIndex = SlotOf(renderer, BaseMaterialNames);
        renderer.SetSharedMaterial(baseMeatMatIndex, rarityMatsMeatBase[rarity]);
        skinMeatMatIndex = SlotOf(renderer, SkinMaterialNames);
        if (skinMeatMatIndex >= 0)
        {
            renderer.SetSharedMaterial(skinMeatMatIndex, rarityMatsMeatSkin[rarity]);
        }
    }

    /// <summary>Makes it stay where it is put, until it is next taken from the pool.</summary>
    public void FreezeItem() => (_rigidbody.UseGravity, _rigidbody.IsKinematic) = (false, true);

    /// <summary>Sets it flying. Without its collider, it is not offered to the player again.</summary>
    public void StartTravel(Node destination)
    {
        target = destination;
        collider.Enabled = false;
        StartRoutine(Fly());
    }

    public void OnPlayerFullJumpUp()
    {
        // Otherwise a second call would leave two loops pushing, with only the later one in reach
        // of StopJumpUp.
        StopJumpUp();
        jumpUpRoutine = StartRoutine(JumpUpRoutine());
    }

    public void StopJumpUp() => jumpUpRoutine?.Stop();

    protected virtual void OnReachTarget()
    {
        // Listeners come before the return to the pool: ProductionBuilding finds the spot by this
        // piece, and unsubscribes before it can be handed out again.
        OnPickupEvent.Raise(this);
        PoolHolder.Get<PickupItemPool>().ReturnToPool(pickupItemType, this);
        _rigidbody.UseGravity = false;
        VibrationsController.VibrateTiny();
    }

    /// <summary>Shows the text at a height above the player, and plays the sound that climbs with each pickup.</summary>
    protected void Announce(string text, float height)
    {
        UITextParticlePool.Play(text, target.Position + Vector3.UnitY * height, UITextParticle.UITextParticleTypes.Pickup);
        SoundController.PlaySoundEffect(SoundController.SoundType.PickupMeat, proggresivePitch: true);
    }

    static int SlotOf(Renderer renderer, string[] names)
    {
        for (var slot = 0; slot < renderer.SharedMaterials.Count; slot++)
        {
            if (names.Contains(renderer.SharedMaterials[slot].Name, StringComparer.Ordinal))
            {
                return slot;
            }
        }

        return -1;
    }

    IEnumerator<Wait> Fly()
    {
        var (start, targetStart) = (Node.Position, target.Position);
        // The distance at the start fixes the time: 10 units at 20 per second take 0.5 seconds,
        // even if the target moves. Each step aims at where the target is by then, so the piece
        // follows it. With no distance to cover, the loop is skipped.
        var timeToTravel = Vector3.Distance(start, targetStart) / travelUnitPerSecond;
        for (var elapsed = 0f; elapsed < timeToTravel;)
        {
            Node.Position = Vector3.Lerp(start, target.Position, elapsed / timeToTravel);
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
        }

        Node.Position = targetStart;
        OnReachTarget();
    }

    IEnumerator<Wait> JumpUpRoutine()
    {
        while (true)
        {
            // A new random wait before each push keeps pieces that started together from hopping
            // in step. The loop runs until StopJumpUp.
            yield return Wait.Seconds(Chance.Play.Range(0.5f, 2));
            _rigidbody.AddForce(Vector3.UnitY * JumpUpForce);
        }
    }
}

public sealed class PickupItemPool() : PoolManager<PickupItem, PickupItemType>(PoolType.PickupItem)
{
    /// <summary>Throws out one pickup of this worth.</summary>
    public PickupItem? GetFromPool(Vector3 position, float value, PickupItemType type)
    {
        var item = GetFromPool(type);
        // A null from the pool is passed on, so callers must allow for it.
        item?.Init(position, value, type);
        return item;
    }
}
