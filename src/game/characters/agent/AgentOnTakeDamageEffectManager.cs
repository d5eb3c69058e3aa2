/*
 * Plays the feedback for a hit, each effect behind its own USE_ switch. Init must come before the
 * first hit, because it supplies the health that the bar shows. Between hits the component keeps
 * the end of the push cooldown, the running knockback tween and the bar it holds from the pool.
 * The bar's return event clears that hold, after which a later hit can open another.
 */
using Util;
using static Pellovan.Game.UI.UIEffectBarHandlerPoolable;
using static Pellovan.Game.UI.UITextParticle;

namespace Pellovan.Game.Characters;

/// <summary>Shows a hit on a character or crate: a push, a knockback, a flash, the number and the health bar.</summary>
public sealed class AgentOnTakeDamageEffectManager : Component
{
    const float FastestSpeedToPush = 1;
    const float PushLever = 0.3f;
    const float NumberHeight = 0.75f;

    HealthManager agentHealthManager = null!;
    Tween? knockback;
    double ignoreForceUntil;

    public bool USE_FORCE { get; init; }
    public float forceInDirectionStrength { get; init; }
    public float forceUpwardsStrength { get; init; }
    public float forceCooldownInSeconds { get; init; } = 1;
    public PhysicsBody? rb { get; init; }

    public bool USE_KNOCKBACKANIMATION { get; init; }
    public Node? knockbackTarget { get; init; }
    public float knockbackDistance { get; init; }

    /// <summary>Of each half: back, then forward.</summary>
    public float knockbackTime { get; init; }

    public bool USE_COLORFLASH { get; init; }
    public GradualColorLerp? gradualColorLerp { get; init; }

    public bool USE_DAMAGE_POPUP { get; init; }
    public UITextParticleTypes textParticleType { get; init; }

    public bool USE_HEALTHBAR { get; init; }
    public EffectBarHandlerType effectBarHandlerType { get; init; }
    public float screenHeightYoffsetEffectBar { get; init; } = 0.5f;
    public float scaleMultiplier { get; init; } = 1;

    public UIEffectBarHandlerPoolable? effectBarFromPool { get; private set; }

    public bool ignoreForce => Time.Now < ignoreForceUntil;

    /// <summary>A bar of an earlier life is let go, and hides by itself.</summary>
    public void Init(HealthManager healthManager)
    {
        (agentHealthManager, ignoreForceUntil) = (healthManager, 0);
        // Lets go before the new life, so that the old bar's return cannot clear a bar opened
        // later.
        OnEffectBarReturnToPool();
    }

    public void OnTakeDamage(float damage, Vector3 forceDir)
    {
        // The cooldown holds back only the push; the other effects still play on every hit.
        if (USE_FORCE && !ignoreForce)
        {
            PlayeForceAnimation(rb!, forceDir.Normalized());
        }
        if (USE_KNOCKBACKANIMATION)
        {
            PlayForceKnockbackAnimation(knockbackTarget!);
        }
        if (USE_COLORFLASH)
        {
            gradualColorLerp!.StartLerpingColor(ignoreIfInProggres: false);
        }
        if (USE_DAMAGE_POPUP)
        {
            var number = CalcUtils.FormatNumber(Math.Round(damage, 2));
            UITextParticlePool.Play(number, Node.Position + Vector3.UnitY * NumberHeight, textParticleType);
        }
        // While a bar is held no second one opens; the held one was given the health signal when
        // it opened.
        if (USE_HEALTHBAR && effectBarFromPool is null)
        {
            OpenHealthBar();
        }
    }

    public void ResetColor()
    {
        if (USE_COLORFLASH)
        {
            gradualColorLerp!.Reset();
        }
    }

    public void ForceHideHealthBar() => effectBarFromPool?.ForceHide();

    void OnEffectBarReturnToPool()
    {
        // Runs both from the bar's own event and from Init. The handler must come off because the
        // bar is pooled and outlives this hold.
        effectBarFromPool?.onReturnToPoolEvent.Remove(OnEffectBarReturnToPool);
        effectBarFromPool = null;
    }

    void PlayeForceAnimation(PhysicsBody body, Vector3 direction)
    {
        // The cooldown starts even when the body already moves too fast to be pushed.
        ignoreForceUntil = Time.Now + forceCooldownInSeconds;
        if (body.Velocity.Length() < FastestSpeedToPush)
        {
            var push = direction * forceInDirectionStrength + Vector3.UnitY * forceUpwardsStrength;
            // The force acts 0.3 units from the node, on the side the push comes from, so its
            // upward part can also tip the body.
            body.AddForceAt(push, Node.Position - direction * PushLever);
        }
    }

    void PlayForceKnockbackAnimation(Node model)
    {
        // A hit during a knockback stops it and puts the model back at zero X and Z, so repeated
        // hits do not add up. The model must therefore rest there; its height is kept.
        knockback?.Kill();
        model.LocalPosition = new Vector3(0, model.LocalPosition.Y, 0);
        // The second half replaces the first in the field, so that Kill reaches whichever is
        // running.
        knockback = model.TweenLocalZ(-knockbackDistance, knockbackTime)
            .OnComplete(() => knockback = model.TweenLocalZ(knockbackDistance, knockbackTime).WithEase(Ease.InQuad));
    }

    void OpenHealthBar()
    {
        // A share of the screen's height: 0.5 on a screen 1080 pixels high gives 540.
        var pixelsAbove = screenHeightYoffsetEffectBar * App.ScreenSize.Y;
        var bar = PoolHolder.Get<UIEffectBarHandlerPool>().GetFromPool(Node, effectBarHandlerType, pixelsAbove);

        // Held before it opens: a bar that opens at full health goes straight back.
        effectBarFromPool = bar;
        // Attached before Open, which may return the bar at once. If the pool gave none, the field
        // stays null and the next hit tries again.
        bar?.onReturnToPoolEvent.Add(OnEffectBarReturnToPool);
        bar?.Open(agentHealthManager.onHealthFactorChange, agentHealthManager.GetHealthFactor(), agentHealthManager);
        bar?.SetScale(scaleMultiplier);
    }
}
