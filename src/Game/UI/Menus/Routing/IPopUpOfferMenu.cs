using Application.User;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The pop-up of one offer (13); it opens itself.</summary>
public interface IPopUpOfferMenu : IMenu
{
    /// <summary>Shows this offer and opens.</summary>
    void Set(CDynamicOffer offer);
}
