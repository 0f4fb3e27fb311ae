using System.Globalization;

namespace ServerData.ValueEntities;

/// <summary>Grants one avatar frame.</summary>
public sealed record CFrameValueEntity(EFrameIcon Icon) : IValueEntity
{
    /// <inheritdoc />
    public EValueEntity Id => EValueEntity.Frame;

    /// <summary>A frame record of the given frame.</summary>
    public static CFrameValueEntity CreateNew(EFrameIcon icon) => new(icon);

    /// <inheritdoc />
    public string GetValueForAnalytics() => Icon.ToString();

    /// <inheritdoc />
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}: {1}, {2}: {3}", nameof(Icon), Icon, nameof(Id), Id);
}
