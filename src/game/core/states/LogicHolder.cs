namespace Pellovan.Game.Core;

/// <summary>Finds a character's logics and runs those that its current state has switched on.</summary>
public sealed class LogicHolder : Component, IUpdate, ILateUpdate, IFixedUpdate
{
    readonly List<Logic> allLogicsList = [];
    readonly List<Logic> activeLogicsList = [];

    /// <summary>The character; there from <see cref="Init"/> on.</summary>
    public Agent agent { get; private set; } = null!;

    /// <summary>Logics that were active before stay so; the state entered next chooses anew.</summary>
    public void Init(Agent owner)
    {
        agent = owner;
        allLogicsList.Clear();
        Node.GetAllInChildren(allLogicsList);
        foreach (var logic in allLogicsList)
        {
            logic.Init();
        }
    }

    /// <summary>Runs the logics of exactly these classes and no others. One that runs already is left alone.</summary>
    public void SetActiveLogics(params ReadOnlySpan<Type> logicTypes)
    {
        foreach (var logic in allLogicsList)
        {
            var isWanted = logicTypes.Contains(logic.GetType(), null);
            var isActive = activeLogicsList.Contains(logic);
            if (isWanted && !isActive)
            {
                RegisterLogic(logic);
            }
            else if (isActive && !isWanted)
            {
                UnregisterLogic(logic);
            }
        }
    }

    public void RegisterLogic(Logic logic)
    {
        activeLogicsList.Add(logic);
        logic.OnRegisterLogic();
    }

    public void UnregisterLogic(Logic logic)
    {
        logic.OnUnregisterLogic();
        activeLogicsList.Remove(logic);
    }

    public void RegisterLogic<T>() where T : Logic => RegisterLogic(RequireLogic<T>());

    public void UnregisterLogic<T>() where T : Logic => UnregisterLogic(RequireLogic<T>());

    /// <summary>The first logic that is a <typeparamref name="T"/>, active or not.</summary>
    public T? GetLogic<T>() where T : Logic => (T?)allLogicsList.Find(static logic => logic is T);

    public T RequireLogic<T>() where T : Logic =>
        GetLogic<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public void OnUpdate() => RunActive(static logic => logic.Tick());

    public void OnLateUpdate() => RunActive(static logic => logic.LateTick());

    public void OnFixedUpdate() => RunActive(static logic => logic.FixedTick());

    void RunActive(Action<Logic> step)
    {
        // By position, because a logic may switch others on or off.
        for (var i = 0; i < activeLogicsList.Count; i++)
        {
            step(activeLogicsList[i]);
        }
    }
}
