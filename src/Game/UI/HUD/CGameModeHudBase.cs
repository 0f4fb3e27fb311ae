using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.HUD;

/// <summary>The head-up display of one game mode: a canvas over the scene, drawn and touchable only while its mode is active.</summary>
public abstract class CGameModeHudBase : Behaviour
{
    /// <summary>The HUD's raycaster. Set on the template.</summary>
    public CGraphicRaycaster? _graphicRaycaster;

    /// <summary>The HUD's canvas. Set on the template.</summary>
    public Canvas? _canvas;

    /// <summary>
    /// Switches the raycaster, then the canvas, on or off. The object stays active, so binders, timers and layouts
    /// keep running and keep their values while the HUD is hidden.
    /// </summary>
    public void SetActive(bool state)
    {
        if (_graphicRaycaster is not null)
            _graphicRaycaster.Enabled = state;
        if (_canvas is not null)
            _canvas.Enabled = state;
    }
}
