namespace Pellovan.Platform;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>Checks that the device has what the remote configuration needs.</summary>
public interface IDependencyCheck
{
    void Check(Action<DependencyStatus> onChecked);
}

/// <summary>All that the local services need ships with the game.</summary>
public sealed class LocalDependencyCheck : IDependencyCheck
{
    public void Check(Action<DependencyStatus> onChecked) => Runtime.Current.Post(() => onChecked(DependencyStatus.Available));
}
