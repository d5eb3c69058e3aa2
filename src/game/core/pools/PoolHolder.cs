namespace Pellovan.Game.Core;

/// <summary>Finds the pool managers on and below its node.</summary>
public sealed class PoolHolder : Singleton<PoolHolder>
{
    readonly List<BasePoolManager> poolManagers = [];

    /// <summary>The scene's manager of this class.</summary>
    public static TManager Get<TManager>() where TManager : BasePoolManager =>
        (TManager?)Instance.poolManagers.Find(static manager => manager is TManager)
        ?? throw new InvalidOperationException($"The pool holder has no {typeof(TManager).Name}.");

    public BasePoolManager? GetPoolManager(PoolType poolType) => poolManagers.FindBy(poolType, manager => manager.GetPoolType());

    protected override void OnAwake()
    {
        if (RegisterOrDestroy())
        {
            Node.GetAllInChildren(poolManagers);
        }
    }
}
