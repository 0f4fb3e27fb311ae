using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Overrides the sizes layout groups read from its object; −1 leaves a size to the other elements.</summary>
public sealed class LayoutElement : Behaviour, ILayoutElement
{
    /// <summary>When true layout groups skip this object.</summary>
    public bool IgnoreLayout { get; set; }

    /// <inheritdoc />
    public float MinWidth { get; set; } = -1f;

    /// <inheritdoc />
    public float PreferredWidth { get; set; } = -1f;

    /// <inheritdoc />
    public float FlexibleWidth { get; set; } = -1f;

    /// <inheritdoc />
    public float MinHeight { get; set; } = -1f;

    /// <inheritdoc />
    public float PreferredHeight { get; set; } = -1f;

    /// <inheritdoc />
    public float FlexibleHeight { get; set; } = -1f;

    /// <inheritdoc />
    public int LayoutPriority { get; set; } = 1;
}
