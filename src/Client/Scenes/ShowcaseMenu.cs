using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>A sample menu of the menus showcase: a fixed id and name, nothing else.</summary>
public sealed class ShowcaseMenu : CBaseMenu<ShowcaseMenu>
{
    public int MenuId;

    public string MenuName = "";

    /// <inheritdoc />
    public override int Id => MenuId;

    /// <inheritdoc />
    public override string GetMenuName() => MenuName;
}
