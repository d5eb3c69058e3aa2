/*
 * Mirrors the player's target selection into a flag that the state machine's transitions read,
 * updated only when the selector raises its signal while the listener is attached.
 */
namespace HelperStates;

/// <summary>Keeps track, for one helper, of whether the player has a target.</summary>
public sealed class HelperStatePropertiesManager : StatePropertiesManager
{
    public bool isTargetSelected { get; private set; }

    static TargetSelectorLogic PlayerSelector => PlayerAgent.Instance.logicHolder.RequireLogic<TargetSelectorLogic>();

    public void AddListenerToTargetChange() => PlayerSelector.onTargetChanged.Add(OnTargetChanged);

    public void RemoveListenerToTargetChange() => PlayerSelector.onTargetChanged.Remove(OnTargetChanged);

    /// <summary>
    /// Null, raised when the player drops his target, gives false.
    /// </summary>
    public void OnTargetChanged(Target? newTarget) => isTargetSelected = newTarget.Exists();
}
