using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The showcase of a newly gained avatar or frame (61).</summary>
public interface INewAvatarShowcaseMenu : IMenu
{
    /// <summary>Shows this avatar.</summary>
    void Set(EAvatarIcon avatar);

    /// <summary>Shows this frame.</summary>
    void Set(EFrameIcon frame);
}
