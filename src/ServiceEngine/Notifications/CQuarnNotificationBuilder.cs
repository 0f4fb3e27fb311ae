/*
 * Collects a notification's texts and icon names through setters that return the builder for
 * chaining, then passes them to a new CQuarnNotification in Build. Whatever was not set stays
 * null.
 */
using ZelkorEngine;

namespace ServiceEngine.Notifications;

/// <summary>Builds a <see cref="CQuarnNotification"/> that fires a delay after the builder was made.</summary>
public sealed class CQuarnNotificationBuilder
{
    private readonly long _triggerUnixTimeInSecs;
    private readonly int _id;
    private string? _title;
    private string? _body;
    private string? _smallIconName;
    private string? _largeIconName;

    public CQuarnNotificationBuilder(int id, long delayInSecs)
    {
        _id = id;
        // Fixed here, not in Build: a delay of 60 at timestamp 1000 gives 1060, and if Build runs
        // at 1010, 50 seconds remain.
        _triggerUnixTimeInSecs = CUnixTime.TimestampInSecs() + delayInSecs;
    }

    public CQuarnNotificationBuilder SetTitle(string title)
    {
        _title = title;
        return this;
    }

    public CQuarnNotificationBuilder SetBody(string body)
    {
        _body = body;
        return this;
    }

    public CQuarnNotificationBuilder SetSmallIconName(string name)
    {
        _smallIconName = name;
        return this;
    }

    public CQuarnNotificationBuilder SetLargeIconName(string name)
    {
        _largeIconName = name;
        return this;
    }

    /// <summary>
    /// Repeated calls give separate objects with the same id and trigger time.
    /// </summary>
    public CQuarnNotification Build() => new(_id, _title, _body, _smallIconName, _largeIconName, _triggerUnixTimeInSecs);
}
