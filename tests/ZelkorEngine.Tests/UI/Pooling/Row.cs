namespace ZelkorEngine.Tests.UI.Pooling;

/// <summary>A data row; as a record two rows of the same number are equal, yet the list tells them apart by reference.</summary>
internal sealed record Row(int Number) : IPooledViewVariableHeightDataItem
{
    public float Height { get; init; } = 10f;
}
