namespace ZelkorEngine;

/// <summary>The menu of <see cref="MenuId"/> starts opening.</summary>
public sealed class CMenuOpenStartSignal(int menuId) : IEventBusSignal
{
    /// <summary>The menu's id.</summary>
    public int MenuId { get; } = menuId;
}
