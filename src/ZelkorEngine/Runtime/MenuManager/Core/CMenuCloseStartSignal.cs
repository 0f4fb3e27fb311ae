namespace ZelkorEngine;

/// <summary>The menu of <see cref="MenuId"/> starts closing.</summary>
public sealed class CMenuCloseStartSignal(int menuId) : IEventBusSignal
{
    /// <summary>The menu's id.</summary>
    public int MenuId { get; } = menuId;
}
