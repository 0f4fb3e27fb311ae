using UI.Entity;

namespace Game.Tests.ValueVisuals;

/// <summary>A row of <see cref="RowItem"/>s.</summary>
public sealed class NumberRow : CUiItemsRow<RowItem, int>
{
}
