using ZelkorEngine;

namespace ServiceEngine.Notifications;

/// <summary>One local notification: the game's id, its translated texts, its icons and when it fires on the server-offset clock.</summary>
public sealed class CQuarnNotification
{
    public CQuarnNotification(int id, string? title, string? body, string? androidSmallIconName, string? androidLargeIconName, long triggerUnixTimeInSecs)
    {
        Id = id;
        Title = title;
        Body = body;
        AndroidSmallIconName = androidSmallIconName;
        AndroidLargeIconName = androidLargeIconName;
        TriggerUnixTimeInSecs = triggerUnixTimeInSecs;
    }

    /// <summary>The game's notification id; the system schedules and cancels by it.</summary>
    public int Id { get; }

    public string? Title { get; }

    public string? Body { get; }

    public string? AndroidSmallIconName { get; }

    public string? AndroidLargeIconName { get; }

    /// <summary>When it fires, in seconds since 1970 on <see cref="CUnixTime"/>'s server-offset clock.</summary>
    public long TriggerUnixTimeInSecs { get; }

    /// <summary>Seconds from now until it fires; negative once the time has passed.</summary>
    public long TriggerInSecs => TriggerUnixTimeInSecs - CUnixTime.TimestampInSecs();
}
