using static Pellovan.Game.UI.UIEffectBarHandlerPoolable;

namespace Pellovan.Game.UI;

/// <summary>A pooled bar that floats over something in the world, and goes back to its pool when it hides.</summary>
public sealed class UIEffectBarHandlerPoolable : UIEffectBarHandler, IPoolable, IAfterCameras
{
    Camera camera = null!;
    float yOffset;
    Vector3 velocity;

    public enum EffectBarHandlerType
    {
        PlayerHealthBar = 0,
        EnemyHealthBar = 1,
        EnemyBossHealthBar = 2,
        HelperHealthBar = 3,
        GatherableHealthBar = 4,
    }

    public EffectBarHandlerType type { get; private set; }

    /// <summary>None while the bar lies in its pool.</summary>
    public Node? followTarget { get; private set; }

    public Signal onReturnToPoolEvent { get; } = new();

    /// <param name="yOffset">Pixels above the target's screen point.</param>
    public void Init(EffectBarHandlerType type, Node followTarget, Camera camera, float yOffset)
    {
        FindReferences();
        (this.type, this.followTarget, this.camera, this.yOffset) = (type, followTarget, camera, yOffset);
        (Node.Position, velocity) = (camera.ScreenPointAbove(followTarget.Position, yOffset), default);
    }

    public void SetScale(float scaleMultiplier) => Node.LocalScale = new Vector3(scaleMultiplier);

    public void ForceHide() => OnHide();

    public override void OnHide()
    {
        // A bar that went into the pool twice would be handed to two owners.
        if (followTarget is null)
        {
            return;
        }

        followTarget = null;
        base.OnHide();
        PoolHolder.Get<UIEffectBarHandlerPool>().ReturnToPool(type, this);
        onReturnToPoolEvent.Raise();
    }

    public void OnAfterCameras()
    {
        if (followTarget.Exists())
        {
            var goal = camera.ScreenPointAbove(followTarget.Position, yOffset);
            Node.Position = Maths.SmoothDamp(Node.Position, goal, ref velocity, smoothTime: Time.Delta, Time.Delta);
        }
    }
}

/// <summary>The pool of floating bars. Its copies must live under a screen canvas.</summary>
public sealed class UIEffectBarHandlerPool() : PoolManager<UIEffectBarHandlerPoolable, EffectBarHandlerType>(PoolType.UIEffectBar)
{
    public required Camera camera { get; init; }

    /// <summary>Lies over the other bars, so that a crowd never hides the player's.</summary>
    public required Node parentForPlayerHealthbar { get; init; }

    public UIEffectBarHandlerPoolable? GetFromPool(Node followTarget, EffectBarHandlerType kind, float yOffset)
    {
        var bar = GetFromPool(kind);
        if (kind == EffectBarHandlerType.PlayerHealthBar)
        {
            bar?.Node.SetParent(parentForPlayerHealthbar);
        }

        bar?.Init(kind, followTarget, camera, yOffset);
        return bar;
    }
}
