using Selk.Platform.Maths;

namespace ServiceEngine.Notifications;

/// <summary>A notification as handed to the system: its texts, icons, colour and the local time it fires at.</summary>
public sealed record COsNotification(string? Title, string? Text, DateTime FireTime, Color Color, string? SmallIcon, string? LargeIcon);
