using Application.Signals;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The rating question (36).</summary>
public interface IRateUsMenu : IMenu
{
    /// <summary>Tells the menu why and after which level it is shown.</summary>
    void Init(EMenuTriggerSource source, int level);
}
