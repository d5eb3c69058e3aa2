/*
 * Carries a pooled spear from a hand to its target and back to the pool. WeaponPool calls Init
 * before it activates the node, and SpearGrip then sets Holder and moves the spear until Throw
 * clears Holder and starts the flight. From there OnLateUpdate advances the spear through Fly,
 * which calls Hit on arrival. A finished flight, or a lack of movement once the timeout has
 * passed, sends it back to the pool, and onEnterPool clears the state of that use.
 */
namespace Pellovan.Game.Characters;

/// <summary>A pooled spear. Once thrown it homes on its target and never misses.</summary>
public sealed class Spear : Component, IPoolable, ILateUpdate
{
    const float Speed = 36;
    const float HitDistance = 0.5f;
    const float GrowSeconds = 0.3f;
    const float HitScatter = 0.1f;
    const float StillDistance = 1e-5f;

    bool startMoving;
    Target? target;
    int targetLife;
    OutlineHighlight? _outline;
    Vector3 prevPos;
    float timeoutTime;
    WeaponPool.WeaponType weaponType;

    /// <summary>The wake that it leaves in flight, on a node of its own.</summary>
    public required ParticleEmitter ParticleSystem { get; init; }

    /// <summary>Makes a node with a <see cref="Tracer"/>.</summary>
    public required Func<Node> smoke { get; init; }

    /// <summary>Seconds out of the pool after which a motionless spear is reclaimed.</summary>
    public float timeout { get; init; } = 3;

    public float damage { get; private set; }

    /// <summary>Only the player's spears are heard and felt.</summary>
    public bool thrownByPlayer { get; private set; }

    internal SpearGrip? Holder { get; set; }

    public void Init(float spearDamage, bool byPlayer, WeaponPool.WeaponType type)
    {
        (damage, thrownByPlayer, weaponType) = (spearDamage, byPlayer, type);
        if (thrownByPlayer)
        {
            SoundController.PlaySoundEffect(SoundController.SoundType.SpearThrow, randomPitch: true);
        }
        if (_outline is null)
        {
            _outline = Node.RequireInChildren<OutlineHighlight>();
            _outline.Init();
        }
    }

    public void onExitPool()
    {
        Node.LocalScale = Vector3.Zero;
        Node.KillTweens();
        Node.TweenScale(1, GrowSeconds).WithEase(Ease.OutQuint);
    }

    public void onEnterPool()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.Zero;
        ParticleSystem.Node.SetActive(false);
        (target, Holder, startMoving, timeoutTime) = (null, null, false, 0);
    }

    /// <summary>
    /// Clearing Holder makes SpearGrip.Held null, so the hand stops moving the spear. The target's
    /// Life is kept to recognise a respawned owner later.
    /// </summary>
    public void Throw(Target? at)
    {
        (target, targetLife, Holder, startMoving) = (at, at?.Life ?? 0, null, true);
        ParticleSystem.Clear();
        ParticleSystem.Node.SetActive(true);
        ParticleSystem.Play();
        if (at is { IsInWorld: true })
        {
            var smokeTrail = Scene.Add(smoke()).Require<Tracer>();
            smokeTrail.Completed.Add(smokeTrail.Node.Destroy);
            smokeTrail.DrawLine(Node.Position, at.Node.Position, Speed);
        }
    }

    public void OnLateUpdate()
    {
        var isSpent = startMoving && !Fly();
        // The clock runs from leaving the pool and movement does not reset it, so after 3 seconds
        // by default one motionless frame is enough. Frames with a zero delta do not count, since
        // nothing flies while time stands still.
        if (isSpent || (timeoutTime > timeout && Time.Delta > 0 && Vector3.Distance(Node.Position, prevPos) < StillDistance))
        {
            PoolHolder.Get<WeaponPool>().ReturnToPool(weaponType, this);
            return;
        }

        prevPos = Node.Position;
        timeoutTime += Time.Delta;
    }

    /// <returns>False when the flight is over.</returns>
    bool Fly()
    {
        // A null target, an owner back in the pool, or one respawned under a new Life ends the
        // flight without damage.
        if (target is not { IsInWorld: true } || target.Life != targetLife)
        {
            return false;
        }

        var mark = target.Node.Position;
        // At 0.02 seconds a frame the step is 0.72 units, and MoveTowards stops at the mark, so a
        // long step does not overshoot.
        Node.Position = Maths.MoveTowards(Node.Position, mark, Speed * Time.Delta);
        Node.LookAt(mark);
        if (Vector3.Distance(Node.Position, mark) >= HitDistance)
        {
            return true;
        }

        Hit(target);
        return false;
    }

    void Hit(Target victim)
    {
        victim.TakeDamage(damage);
        // The difference of two draws spreads the height by up to 0.2 either way, more often near
        // zero, while the sideways shift stays within 0.1.
        var scatter = Vector3.UnitX * Scatter() + Vector3.UnitY * (Scatter() - Scatter());
        ParticlesController.Instance.PlayAt(TypeOfParticleToEmit.SpearHit, Node.Position + scatter, Vector3.Zero);
        if (thrownByPlayer)
        {
            VibrationsController.VibrateTiny();
            var isCrate = victim.agent is null;
            SoundController.PlaySoundEffect(isCrate ? SoundController.SoundType.SpearHitWood : SoundController.SoundType.SpearHit);
        }

        static float Scatter() => Chance.Effects.Range(-HitScatter, HitScatter);
    }
}
