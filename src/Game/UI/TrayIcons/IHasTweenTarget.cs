namespace UI.TrayIcons;

/// <summary>A dialog content whose rewards fly to a tray icon when the dialog closes.</summary>
public interface IHasTweenTarget
{
    /// <summary>The icon to fly to.</summary>
    ETrayIconType TrayIconType { get; }

    /// <summary>The icon's extra data (for example which live event); may be none.</summary>
    object? Payload { get; }
}
