using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The overlay that stands in for a system prompt without a device (25).</summary>
public interface IEditorTriggerOverlayMenu : IMenu
{
    /// <summary>Shows this text.</summary>
    void SetMenuText(string text);
}
