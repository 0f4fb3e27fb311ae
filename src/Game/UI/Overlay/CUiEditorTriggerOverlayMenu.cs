using UI.Menus;
using UI.Menus.Routing;
using UI.Signals;
using ZelkorEngine;

namespace UI.Overlay;

/// <summary>
/// The menu that stands in for a native system prompt where the platform service is missing: it names the prompt,
/// and in a debug build its complete button ends the stand-in and closes the menu.
/// </summary>
public sealed class CUiEditorTriggerOverlayMenu : CTovarnMenu<CUiEditorTriggerOverlayMenu>, IEditorTriggerOverlayMenu
{
    /// <inheritdoc />
    public override int Id => (int)EMenuId.EditorTriggerOverlayMenu;

    /// <summary>The prompt's name. Set on the template.</summary>
    public CUiComponentText? TriggerNameText { get; set; }

    /// <summary>Ends the stand-in. Set on the template.</summary>
    public CUiButton? CompleteButton { get; set; }

    /// <summary>Whether the complete button works; only in a debug build unless set otherwise before initialize.</summary>
    public bool CompleteEnabled { get; set; } = CPlatform.IsDebug;

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => false;

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        if (CompleteEnabled)
            CompleteButton?.SetAction(CompleteTrigger);
    }

    /// <inheritdoc />
    public void SetMenuText(string text) => TriggerNameText?.SetValue(text);

    /// <summary>Ends the stand-in and closes the menu.</summary>
    public void CompleteTrigger()
    {
        EventBus.Send(new CEditorTriggerOverlayCloseSignal());
        CloseThisMenu();
    }
}
