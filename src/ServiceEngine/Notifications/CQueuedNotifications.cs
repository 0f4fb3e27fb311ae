using ZelkorEngine;

namespace ServiceEngine.Notifications;

/// <summary>The pending notifications, one per id after <see cref="Enqueue"/>, earliest first.</summary>
public sealed class CQueuedNotifications
{
    private readonly List<CQuarnNotification> _queuedNotifications = [];
    private readonly CNotificationComparer _comparer = new();

    /// <summary>The list in its current order.</summary>
    public IReadOnlyList<CQuarnNotification> QueuedNotifications => _queuedNotifications;

    /// <summary>Replaces any entry of the same id, then sorts the list by trigger time.</summary>
    public void Enqueue(CQuarnNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        Remove(notification.Id);
        _queuedNotifications.Add(notification);
        _queuedNotifications.Sort(_comparer);
    }

    public void Remove(int id) => _queuedNotifications.RemoveAll(n => n.Id == id);

    public void Clear() => _queuedNotifications.Clear();

    /// <summary>Removes every entry whose trigger time is now or earlier.</summary>
    public void ClearExpired()
    {
        var now = CUnixTime.TimestampInSecs();
        _queuedNotifications.RemoveAll(n => n.TriggerUnixTimeInSecs <= now);
    }

    /// <summary>Appends the notifications as they are, neither replacing nor sorting.</summary>
    public void AddRange(IEnumerable<CQuarnNotification> notifications) => _queuedNotifications.AddRange(notifications);
}
