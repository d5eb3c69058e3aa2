/*
 * Holds scheduled notifications in memory and passes those that are due to the host's Notify
 * callback. RegisterChannel must come before Schedule, which silently drops a notification whose
 * channel is unknown. Delivery happens only when DeliverDue is called; no timer runs here.
 */
namespace Pellovan.Platform;

/// <summary>Keeps the schedule, and hands what falls due to the desktop's notifier where there is one.</summary>
public sealed class LocalNotifications : INotifications
{
    readonly List<Notification> scheduled = [];
    readonly HashSet<string> channelIds = [];

    public PermissionStatus Permission { get; private set; }
    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void RequestPermission()
    {
        Permission = PermissionStatus.Pending;
        Runtime.Current.Post(() => Permission = PermissionStatus.Allowed);
    }

    public void RegisterChannel(NotificationChannel channel) => channelIds.Add(channel.Id);

    public void Schedule(Notification notification)
    {
        if (channelIds.Contains(notification.ChannelId))
        {
            scheduled.Add(notification);
        }
    }

    public void CancelAll() => scheduled.Clear();

    public void DeliverDue()
    {
        var now = Time.Clock.GetUtcNow();
        // FindAll returns a new list, so removing from the schedule inside the loop does not
        // disturb the enumeration.
        foreach (var due in scheduled.FindAll(notification => notification.FireTime <= now))
        {
            // Removed even when the host has no notifier, so it is not offered again.
            scheduled.Remove(due);
            Runtime.Current.Options.Notify?.Invoke(due.Title, due.Text);
        }
    }
}
