using Selk.Platform.UI;
using ServerData.Configs.WinStreak;

namespace UI.Menus.LevelInfo;

/// <summary>The icon of one win-streak boost.</summary>
public sealed class CBonusIcons
{
    /// <summary>The boost.</summary>
    public EWinStreakBoost _boostId;

    /// <summary>Its icon.</summary>
    public Sprite? _sprite;
}
