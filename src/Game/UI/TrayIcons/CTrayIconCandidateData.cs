namespace UI.TrayIcons;

/// <summary>A candidate of the HUD tray bar: the class of the icon that shows it.</summary>
public sealed class CTrayIconCandidateData
{
    public CTrayIconCandidateData(Type iconType) => IconType = iconType ?? throw new ArgumentNullException(nameof(iconType));

    /// <summary>The icon class to show.</summary>
    public Type IconType { get; }
}
