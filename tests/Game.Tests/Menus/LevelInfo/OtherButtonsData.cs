using ZelkorEngine;

namespace Game.Tests.Menus.LevelInfo;

/// <summary>Button data of some other dialog.</summary>
internal sealed class OtherButtonsData : IDialogButtonsData
{
}
