using UI.Menus;

namespace Game.Tests.Menus.Bases;

/// <summary>A game menu without relevant currencies.</summary>
public sealed class PlainGameMenu : CTovarnMenu<PlainGameMenu>
{
    public override int Id => (int)EMenuId.Settings;
}
