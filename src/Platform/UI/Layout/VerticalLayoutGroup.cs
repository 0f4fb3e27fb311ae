namespace Selk.Platform.UI;

/// <summary>Lays its children in a column, top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    /// <inheritdoc />
    protected override bool IsHorizontal => false;
}
