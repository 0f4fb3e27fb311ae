namespace UI.TrayIcons;

/// <summary>The HUD tray icon to which a closing menu's rewards fly.</summary>
public enum ETrayIconType
{
    None = 0,
    BattlePass = 1,
    InfinityEvent = 2,
    OfferTrayIcon = 3,
    GroupOfferTrayIcon = 4,
    LiveEvent = 5,
}
