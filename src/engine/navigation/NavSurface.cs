namespace Pellovan.Engine.Navigation;

/// <summary>Makes a baked mesh the ground that the scene's agents walk on.</summary>
public sealed class NavSurface(NavMesh mesh) : Component
{
    protected override void OnEnable() => NavSystem.Current.Use(mesh);

    protected override void OnDisable() => NavSystem.Current.Use(null);
}

/// <summary>Keeps a gate of the mesh closed for as long as it is active. It belongs on the node of the barrier.</summary>
public sealed class NavGate(string gate) : Component
{
    protected override void OnEnable() => NavSystem.Current.Close(gate);

    protected override void OnStart()
    {
        if (NavSystem.Current.Ground?.HasGate(gate) == false)
        {
            Log.Error($"The navigation mesh has no gate named \"{gate}\".");
        }
    }

    protected override void OnDisable() => NavSystem.Current.Open(gate);
}
