namespace Pellovan.Game.UI;

/// <summary>Binds the bar on its node to a signal that carries a fraction, until the bar hides.</summary>
public class UIEffectBarHandler : Component
{
    Signal<double>? OnChangeValueCachedEvent;
    HealthManager? _healthManager;

    public EffectBar effectBar { get; private set; } = null!;
    public float lastFactor { get; private set; }

    /// <param name="healthManager">Whose hit points the bar writes out; none for a progress bar.</param>
    public virtual void Open(Signal<double> onChangeValueEvent, double newFactor, HealthManager? healthManager)
    {
        (OnChangeValueCachedEvent, _healthManager) = (onChangeValueEvent, healthManager);
        FindReferences();
        effectBar.Init();
        effectBar.SetBarValue((float)newFactor, instant: true);
        onChangeValueEvent.Add(OnHealthFactorChangeEvent);
        lastFactor = (float)newFactor;
        Node.SetActive(true);
        effectBar.GetOnHideEvent().Add(OnHide);

        // Now that the node is active, this starts the bar's timer and writes its number.
        onChangeValueEvent.Raise(newFactor);
    }

    public virtual void OnHide()
    {
        effectBar.GetOnHideEvent().Remove(OnHide);
        OnChangeValueCachedEvent?.Remove(OnHealthFactorChangeEvent);
    }

    public virtual void OnHealthFactorChangeEvent(double factor)
    {
        lastFactor = (float)factor;
        effectBar.SetBarValue(lastFactor, instant: false);
        if (_healthManager is not null)
        {
            effectBar.SetNumberTextValue(_healthManager.currHealth);
        }
    }

    protected virtual void FindReferences() => effectBar ??= Node.Require<EffectBar>();
}
