using UI.Menus;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the menu <see cref="MenuId"/>, closing the current one first when <see cref="CloseCurrent"/>.</summary>
public sealed class COpenMenuSignal : IEventBusSignal
{
    public COpenMenuSignal(EMenuId menuId, bool closeCurrent)
    {
        MenuId = menuId;
        CloseCurrent = closeCurrent;
    }

    public EMenuId MenuId { get; }

    public bool CloseCurrent { get; }
}
