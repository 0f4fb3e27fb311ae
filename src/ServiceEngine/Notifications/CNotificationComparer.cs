namespace ServiceEngine.Notifications;

/// <summary>Orders notifications by trigger time, earliest first.</summary>
public sealed class CNotificationComparer : IComparer<CQuarnNotification>
{
    public int Compare(CQuarnNotification? x, CQuarnNotification? y) =>
        (x?.TriggerUnixTimeInSecs ?? long.MinValue).CompareTo(y?.TriggerUnixTimeInSecs ?? long.MinValue);
}
