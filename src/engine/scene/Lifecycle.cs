/*
 * Queues components for their first start and scene objects for destruction, and holds the call
 * lists that Runtime walks. A component that begins to run waits in the start queue until
 * StartIfDue enlists it; after that, switching it off and on withdraws and enlists it directly.
 * Runtime.Step drains the starts before the fixed steps and the destructions last.
 */
namespace Pellovan.Engine;

/// <summary>Keeps the components that wait for a call, so that the others cost nothing in a frame.</summary>
sealed class Lifecycle
{
    readonly Queue<Component> toStart = new();
    readonly Queue<SceneObject> toDestroy = new();

    public CallList<IUpdate> Updates { get; } = new();
    public CallList<ILateUpdate> LateUpdates { get; } = new();
    public CallList<IAfterCameras> AfterCameras { get; } = new();
    public CallList<IFixedUpdate> FixedUpdates { get; } = new();
    public CallList<IPauseListener> PauseListeners { get; } = new();
    public CallList<IQuitListener> QuitListeners { get; } = new();

    /// <summary>
    /// A component switched off and on before its start is queued twice; StartIfDue passes over the
    /// second entry.
    /// </summary>
    public void StartLater(Component component) => toStart.Enqueue(component);

    public void DestroyLater(SceneObject sceneObject) => toDestroy.Enqueue(sceneObject);

    public void Enlist(Component component) => SetListed(component, true);

    public void Withdraw(Component component) => SetListed(component, false);

    public void StartPending()
    {
        // Components that an OnStart sets running are queued behind and still start in this frame.
        while (toStart.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }

    public void DestroyPending()
    {
        while (toDestroy.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }
    }

    void SetListed(Component component, bool listed)
    {
        Set(Updates);
        Set(LateUpdates);
        Set(AfterCameras);
        Set(FixedUpdates);
        Set(PauseListeners);
        Set(QuitListeners);

        void Set<T>(CallList<T> list) where T : class
        {
            if (component is not T member)
            {
                return;
            }
            if (listed)
            {
                list.Add(member);
            }
            else
            {
                // Finds nothing, harmlessly, when the component was switched off before it
                // started.
                list.Remove(member);
            }
        }
    }
}
