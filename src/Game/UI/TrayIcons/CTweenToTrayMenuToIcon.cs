using Selk.Platform.Objects;

namespace UI.TrayIcons;

/// <summary>Beside a menu: the tray icon to which the menu's rewards fly when it closes (None for no flight).</summary>
public class CTweenToTrayMenuToIcon : Behaviour
{
    /// <summary>The icon to fly to.</summary>
    public ETrayIconType IconType { get; private set; }

    /// <summary>The icon's extra data.</summary>
    public object? Payload { get; private set; }

    /// <summary>Sets the icon and its extra data.</summary>
    public void SetIconType(ETrayIconType type, object? payload)
    {
        IconType = type;
        Payload = payload;
    }
}
