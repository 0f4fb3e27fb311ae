namespace ServiceEngine.Notifications;

/// <summary>A notification channel as the system registers it.</summary>
/// <param name="Importance">None 0, Low 2, Default 3, High 4.</param>
/// <param name="LockScreenVisibility">Secret -1, Private 0, Public 1.</param>
public sealed record CNotificationChannel(
    string Id, string Name, string Description, string? Group, int Importance, bool CanBypassDnd, bool CanShowBadge,
    bool EnableLights, bool EnableVibration, long[]? VibrationPattern, int LockScreenVisibility);
