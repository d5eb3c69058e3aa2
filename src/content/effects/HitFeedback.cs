using Util;
using static Pellovan.Game.UI.UIEffectBarHandlerPoolable;
using static Pellovan.Game.UI.UITextParticle;

namespace Pellovan.Content.Effects;

/// <summary>How each kind of body shows a hit. Each adds the feedback to the body's root, for a model directly under it.</summary>
public static class HitFeedback
{
    // What the game's camera makes of one unit of height, and the room above a head, as shares of the screen's height.
    const float ScreenPerUnit = 0.042f;
    const float Headroom = 0.04f;

    /// <summary>Any higher, and the bar of a giant who stands north of the player would be off the screen.</summary>
    const float HighestBar = 0.25f;

    const float HumanHeight = 2;

    static readonly Color WhiteFlash = new(2.6f, 2.4f, 2.2f);
    static readonly Color RedFlash = new(2.4f, 0.55f, 0.5f);

    public static Node WithPlayerHitFeedback(this Node root, Node model) =>
        root.WithFeedback(model, HumanHeight, EffectBarHandlerType.PlayerHealthBar, RedFlash, UITextParticleTypes.NormalDamagePlayer);

    public static Node WithHelperHitFeedback(this Node root, Node model) =>
        root.WithFeedback(model, HumanHeight * 0.85f, EffectBarHandlerType.HelperHealthBar, RedFlash, number: null);

    /// <param name="height">Of the model, in world units.</param>
    public static Node WithMobHitFeedback(this Node root, Node model, float height, bool isBoss) => root.WithFeedback(
        model,
        height,
        isBoss ? EffectBarHandlerType.EnemyBossHealthBar : EffectBarHandlerType.EnemyHealthBar,
        WhiteFlash,
        UITextParticleTypes.NormalDamageMob,
        knockback: isBoss ? 0.12f : 0.2f);

    /// <summary>The crate hops and tips instead of being knocked back.</summary>
    public static Node WithCrateHitFeedback(this Node root, Node model, PhysicsBody body) =>
        root.WithFeedback(
            model, CrateModel.Size, EffectBarHandlerType.EnemyHealthBar, WhiteFlash,
            UITextParticleTypes.NormalDamageMob, body: body);

    /// <summary>How far above its feet, as a share of the screen's height, a bar clears something of this height.</summary>
    public static float BarOffsetFor(float height) => MathF.Min(height * ScreenPerUnit + Headroom, HighestBar);

    static Node WithFeedback(
        this Node root, Node model, float height, EffectBarHandlerType bar, Color flash, UITextParticleTypes? number,
        float knockback = 0, PhysicsBody? body = null) => root.With(new AgentOnTakeDamageEffectManager
        {
            USE_FORCE = body is not null,
            rb = body,
            forceInDirectionStrength = 25 * body?.Mass ?? 0,
            forceUpwardsStrength = 120 * body?.Mass ?? 0,
            USE_KNOCKBACKANIMATION = knockback > 0,
            knockbackTarget = model,
            knockbackDistance = knockback,
            knockbackTime = 0.08f,
            USE_COLORFLASH = true,
            gradualColorLerp = root.Add(new GradualColorLerp
            {
                _targetMaterialAndRenderers = GradualColorLerp.AllOf(model),
                maxColor = flash,
            }),
            USE_DAMAGE_POPUP = number is not null,
            textParticleType = number ?? default,
            USE_HEALTHBAR = true,
            effectBarHandlerType = bar,
            screenHeightYoffsetEffectBar = BarOffsetFor(height),
        });
}
