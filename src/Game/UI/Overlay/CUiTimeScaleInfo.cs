using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Overlay;

/// <summary>A placeholder for a text naming the engine's time scale; it has no behaviour.</summary>
public sealed class CUiTimeScaleInfo : Behaviour
{
    /// <summary>The text. Set on the template.</summary>
    public CUiComponentText? Text { get; set; }

    /// <summary>The time scale last shown.</summary>
    public float CurrentTimeScale { get; set; }
}
