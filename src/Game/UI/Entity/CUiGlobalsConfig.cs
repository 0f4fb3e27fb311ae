using Selk.Platform.Assets;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace UI.Entity;

/// <summary>The UI-wide settings: the greyscale and scrolling-wave materials, and the red of unaffordable prices.</summary>
public sealed class CUiGlobalsConfig : SettingsAsset
{
    public Material? GrayscaleMaterial { get; set; }

    public Material? SimpleScrollWaveMaterial { get; set; }

    public Color RedTextColor { get; set; } = new(0.93f, 0.16f, 0.16f);
}
