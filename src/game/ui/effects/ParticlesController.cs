/*
 * Looks up an emitter by its kind, moves it where the caller asks and sets it off. The emitters
 * are shared between calls, so position, rotation and scale stay as the last call left them.
 */
namespace Pellovan.Game.UI;

public enum TypeOfParticleToEmit
{
    NormalMobDie = 0,
    SpearHit = 1,
    HelperDeath = 2,
    BarrierHitSmoke = 10,
    GatherableHitSmoke = 11,
}

public sealed record ParticleItem(TypeOfParticleToEmit type, ParticleEmitter ps);

/// <summary>Keeps one emitter for each kind of effect, and replays it wherever it is asked for.</summary>
public sealed class ParticlesController : Singleton<ParticlesController>
{
    public required List<ParticleItem> _particleItems { get; init; }

    /// <param name="scaleFactor">0 keeps the emitter's scale.</param>
    public void PlayAt(TypeOfParticleToEmit type, Vector3 pos, Vector3 rotEuler, float scaleFactor = 0)
    {
        var emitter = EmitterOf(type);
        (emitter.Node.Position, emitter.Node.Euler) = (pos, rotEuler);
        if (scaleFactor != 0)
        {
            // The scale outlives the call: after a call with 2, one with 0 still plays at 2.
            emitter.Node.LocalScale = new Vector3(scaleFactor);
        }
        emitter.Play();
    }

    /// <summary>
    /// Sets no position, so the particle comes out wherever the emitter was last put.
    /// </summary>
    public void Emit(TypeOfParticleToEmit type) => EmitterOf(type).Emit(1);

    public void EmitAt(TypeOfParticleToEmit type, Vector3 position, int count)
    {
        var emitter = EmitterOf(type);
        emitter.Node.Position = position;
        emitter.Emit(count);
    }

    protected override void OnAwake() => RegisterInstance();

    /// <summary>
    /// The first entry of the kind wins, and a kind with no entry throws.
    /// </summary>
    ParticleEmitter EmitterOf(TypeOfParticleToEmit type)
    {
        foreach (var item in _particleItems)
        {
            if (item.type == type)
            {
                return item.ps;
            }
        }
        throw new InvalidOperationException($"There is no emitter for {type}.");
    }
}
