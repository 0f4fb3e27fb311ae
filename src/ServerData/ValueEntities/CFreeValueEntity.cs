namespace ServerData.ValueEntities;

/// <summary>The price that costs nothing.</summary>
public sealed record CFreeValueEntity : IValueEntity
{
    /// <inheritdoc />
    public EValueEntity Id => EValueEntity.Free;

    /// <summary>A free price.</summary>
    public static CFreeValueEntity CreateNew() => new();

    /// <inheritdoc />
    public string GetValueForAnalytics() => "Free";
}
