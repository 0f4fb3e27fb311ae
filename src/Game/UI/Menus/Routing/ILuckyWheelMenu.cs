using ServerData;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The lucky wheel (69); it opens itself.</summary>
public interface ILuckyWheelMenu : IMenu
{
    /// <summary>Shows the wheel of this type and opens.</summary>
    void Set(ELuckyWheelType type);
}
