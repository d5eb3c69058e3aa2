/*
 * Runs a timed gathering while the player stays in the trigger. Entering opens a pooled progress
 * bar, starts the shaking and launches a routine that feeds the bar through a signal. Leaving
 * cancels the routine and hides the bar, so the next visit starts from zero; staying to the end
 * yields the item and destroys the prop. The item comes from a child component found at start.
 */
namespace Pellovan.Game.World;

/// <summary>A prop that yields a quest item to a player who stands by it for a while, and is then gone.</summary>
public sealed class GatherableItem : Component, ITriggerListener
{
    const float ShakeSeconds = 0.5f;
    const float ShakeDegrees = 10;
    const int Shakes = 3;
    const float SettleSeconds = 1;

    static readonly Vector3 SmokeOffset = new(0, 1, -1);

    readonly Signal<double> onfactorChanged = new();
    QuestItemOfInterest questCurrencyItem = null!;
    UIEffectBarHandlerPoolable? effectBarFromPool;
    Vector3 startingEuler;

    public double timeToGather { get; init; } = 3;
    public int amount { get; init; } = 1;

    /// <summary>How far above the prop the bar stands, as a share of the screen's height.</summary>
    public float screenHeightYoffsetEffectBar { get; init; } = 0.5f;
    public required UIEffectBarHandlerPoolable.EffectBarHandlerType effectBarHandlerType { get; init; }
    public float scaleMultiplier { get; init; } = 1;

    public bool gathering { get; private set; }

    public bool HaveQuestForThisItem() => SaveDataController.Instance.FindQuestShortOf(questCurrencyItem.questCurrencyItem!) is not null;

    public void OnTriggerEnter(Collider other)
    {
        // The gathering check keeps a second player collider from starting another routine and
        // taking a second bar.
        if (other.Node.Tag != Tags.Player || gathering || !HaveQuestForThisItem())
        {
            return;
        }

        OpenBar();
        Node.KillTweens();
        // Gives the first puff and sound at once; the loop callback repeats them as the shake goes
        // on.
        OnStepComplete();
        Node.ShakeRotation(ShakeDegrees, ShakeSeconds).WithLoops(Shakes).OnLoop(OnStepComplete);
        StartRoutine(Gather());
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            StopGathering();
            Node.KillTweens();
            // Killing the shake can leave the prop tilted, so it is eased back to the rotation
            // recorded at start.
            Node.TweenRotation(startingEuler, SettleSeconds);
        }
    }

    protected override void OnStart()
    {
        questCurrencyItem = Node.RequireInChildren<QuestItemOfInterest>();
        startingEuler = Node.Euler;
    }

    IEnumerator<Wait> Gather()
    {
        gathering = true;
        // The bar gets the elapsed share: with 3 seconds to gather and 0.75 left, it receives
        // 0.75. The last step takes the time below zero, so the final value is slightly above 1.
        for (var left = timeToGather; left >= 0;)
        {
            yield return Wait.NextFrame;
            left -= Time.Delta;
            onfactorChanged.Raise(1 - left / timeToGather);
        }

        questCurrencyItem.Yield(amount, Node.Position);
        SoundController.PlaySoundEffect(SoundController.SoundType.PickupMeat, proggresivePitch: true);
        Node.Destroy();
        StopGathering();
    }

    void StopGathering()
    {
        gathering = false;
        StopAllRoutines();
        effectBarFromPool?.ForceHide();
    }

    void OpenBar()
    {
        effectBarFromPool = PoolHolder.Get<UIEffectBarHandlerPool>()
            .GetFromPool(Node, effectBarHandlerType, screenHeightYoffsetEffectBar * App.ScreenSize.Y)!;
        effectBarFromPool.Open(onfactorChanged, 0, null);
        effectBarFromPool.SetScale(scaleMultiplier);
        effectBarFromPool.onReturnToPoolEvent.Add(OnEffectBarReturnToPool);
    }

    void OnEffectBarReturnToPool()
    {
        // The bar is pooled and may serve another owner next, so this prop must drop both its
        // subscription and its reference.
        effectBarFromPool?.onReturnToPoolEvent.Remove(OnEffectBarReturnToPool);
        effectBarFromPool = null;
    }

    void OnStepComplete()
    {
        SoundController.PlaySoundEffect(SoundController.SoundType.GatherableHit);
        ParticlesController.Instance.PlayAt(TypeOfParticleToEmit.GatherableHitSmoke, Node.Position + SmokeOffset, Vector3.Zero);
    }
}
