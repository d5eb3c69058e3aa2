namespace Pellovan.Platform;

public enum PermissionStatus
{
    NotAsked,
    Pending,
    Allowed,
    Denied,
}

public sealed record NotificationGroup(string Id, string Name);

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationGroup Group, int Importance);

public sealed record Notification(string Title, string Text, DateTimeOffset FireTime, string ChannelId, bool AutoCancel);

/// <summary>Messages that the device shows while the game is in the background.</summary>
public interface INotifications
{
    PermissionStatus Permission { get; }
    IReadOnlyList<Notification> Scheduled { get; }

    void RequestPermission();

    /// <summary>Registers the channel and its group.</summary>
    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    void CancelAll();

    /// <summary>Shows what has fallen due. The host calls it now and then while the game is in the background.</summary>
    void DeliverDue();
}
