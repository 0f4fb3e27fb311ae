using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Clips everything below it to the rect of the graphic on its object; the graphic itself shows unless told not to.</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Whether the mask's own graphic is drawn.</summary>
    public bool ShowMaskGraphic { get; set; } = true;

    /// <summary>The rect clipped to.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;
}
