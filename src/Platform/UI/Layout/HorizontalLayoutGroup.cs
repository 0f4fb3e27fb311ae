namespace Selk.Platform.UI;

/// <summary>Lays its children in a row, left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    /// <inheritdoc />
    protected override bool IsHorizontal => true;
}
