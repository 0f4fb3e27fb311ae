using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The road-trip event menu (39).</summary>
public interface IRoadTripMenu : IMenu
{
    /// <summary>Lets a tap outside the menu close it.</summary>
    void AllowTapToClose();
}
