using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Switches the menu's canvas and its raycaster; a created menu stays invisible and untouchable until it opens.</summary>
public class CCanvasMenuActivator : CBaseMenuActivator, IConstructable
{
    private Canvas? _canvas;
    private CGraphicRaycaster? _raycaster;

    /// <summary>Finds the canvas and the raycaster on its object and switches both off.</summary>
    public void Construct()
    {
        _canvas = GetComponent<Canvas>();
        _raycaster = GetComponent<CGraphicRaycaster>();
        if (_canvas is null || _raycaster is null)
            GameObject.World.Log.Error($"menu activator on '{Name}' needs a canvas and a game graphic raycaster on its object");

        SetActive(false);
    }

    /// <inheritdoc />
    public override void SetActive(bool state)
    {
        if (_raycaster is not null)
            _raycaster.Enabled = state;
        if (_canvas is not null)
            _canvas.Enabled = state;
    }
}
