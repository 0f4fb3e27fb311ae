namespace UI.Menus;

/// <summary>The ids of the game's menus.</summary>
public enum EMenuId
{
    None = 0,
    Settings = 2,
    BeforeStart = 6,
    RenovationCompleted = 45,
    SuperFlashesShowcase = 64,
}
