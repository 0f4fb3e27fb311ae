using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>The wrapper of a canvas group: alpha writes go through a cache.</summary>
public class CUiComponentCanvasGroup : CUiBaseComponent<CanvasGroup>
{
    /// <summary>The cached group alpha.</summary>
    public float Alpha { get; private set; }

    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        Alpha = Component.Alpha;
    }

    /// <summary>Writes the alpha (0 at or below 5e-5) when it changes.</summary>
    public void SetAlpha(float value)
    {
        value = CUiComponentMath.CleanAlpha(value);
        if (CUiComponentMath.Approximately(value, Alpha))
        {
            return;
        }

        Alpha = value;
        Component.Alpha = value;
    }

    /// <summary>Sets both whether the group's widgets are interactable and whether it blocks pointers.</summary>
    public void SetInteractable(bool value)
    {
        Component.Interactable = value;
        Component.BlocksRaycasts = value;
    }
}
