using System.Globalization;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>One win-streak bonus: its icon and "x{n}", or nothing when empty.</summary>
public sealed class CUiWinStreakBonusVisual : Behaviour
{
    /// <summary>The bonus icon. Set on the template.</summary>
    public CUiComponentImage? _icon;

    /// <summary>The count. Set on the template.</summary>
    public CUiComponentText? _countText;

    /// <summary>Whether the visual shows no bonus.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>Writes a count as "x" and the number.</summary>
    public static string FormatCount(int count) => "x" + count.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows <paramref name="count"/> with <paramref name="sprite"/>.</summary>
    public void Set(int count, Sprite? sprite)
    {
        IsEmpty = false;
        if (_icon is not null)
        {
            _icon.Component.Enabled = true;
            _icon.SetSprite(sprite);
        }

        _countText?.SetValue(FormatCount(count));
    }

    /// <summary>Shows nothing.</summary>
    public void SetEmpty()
    {
        IsEmpty = true;
        if (_icon is not null)
            _icon.Component.Enabled = false;
        _countText?.Clear();
    }
}
