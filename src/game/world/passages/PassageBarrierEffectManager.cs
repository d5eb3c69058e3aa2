/*
 * Plays the feedback for one blow, driven by a key frame in the barrier's opening animation. The
 * color flash, smoke and sound start together, while the squash runs as a two-step sequence kept
 * in a field so that the next blow can replace it.
 */
using Util;

namespace Pellovan.Game.World;

/// <summary>The flash, dust, thud and squash of each blow that a barrier takes as it opens.</summary>
public sealed class PassageBarrierEffectManager : Component
{
    /// <summary>
    /// Stretches the return to full size: 0.06 seconds down, then 0.09 back up.
    /// </summary>
    const float RecoverySlowness = 1.5f;

    GradualColorLerp? _gradualColorLerp;
    Sequence? scaleSequence;

    public required Node particleEmissionOrigin { get; init; }
    public required SoundController.SoundType soundTypeOnHit { get; init; }
    public required Node ScaleTargetTransform { get; init; }
    public float onHitEndScale { get; init; } = 0.92f;
    public float onHitScaleTimeInSeconds { get; init; } = 0.06f;

    public void OnAnimationDoDamageKeyFrame()
    {
        _gradualColorLerp ??= Node.RequireInChildren<GradualColorLerp>();
        _gradualColorLerp.StartLerpingColor(ignoreIfInProggres: false);
        ParticlesController.Instance.PlayAt(TypeOfParticleToEmit.BarrierHitSmoke, particleEmissionOrigin.Position, Vector3.Zero);
        SoundController.PlaySoundEffect(soundTypeOnHit, proggresivePitch: true);

        // A blow may land before the last squash ends; without this, two sequences would drive the
        // same scale.
        scaleSequence?.Kill();
        scaleSequence = new Sequence(this)
            .Then(ScaleTargetTransform.TweenScale(onHitEndScale, onHitScaleTimeInSeconds))
            .Then(ScaleTargetTransform.TweenScale(1, onHitScaleTimeInSeconds * RecoverySlowness));
    }
}
