namespace ZelkorEngine;

/// <summary>The menu of <see cref="MenuId"/> has closed.</summary>
public sealed class CMenuCloseEndSignal(int menuId) : IEventBusSignal
{
    /// <summary>The menu's id.</summary>
    public int MenuId { get; } = menuId;
}
