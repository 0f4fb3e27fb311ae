using Application.User;
using UI.Entity;

namespace UI.Menus.LevelInfo;

/// <summary>The row of pre-booster buttons, made from its first button.</summary>
public sealed class CLevelInfoBoostersRow : CUiItemsRow<CLevelInfoBooster, IOwnedValueEntity>
{
}
