namespace ZelkorEngine;

/// <summary>The menu of <see cref="MenuId"/> has opened.</summary>
public sealed class CMenuOpenEndSignal(int menuId) : IEventBusSignal
{
    /// <summary>The menu's id.</summary>
    public int MenuId { get; } = menuId;
}
