using System.Globalization;

namespace ServerData.ValueEntities;

/// <summary>Grants one profile badge.</summary>
public sealed record CBadgeValueEntity(EBadge BadgeId) : IValueEntity
{
    /// <inheritdoc />
    public EValueEntity Id => EValueEntity.Badge;

    /// <summary>A badge record of the given badge.</summary>
    public static CBadgeValueEntity CreateNew(EBadge badge) => new(badge);

    /// <inheritdoc />
    public string GetValueForAnalytics() => BadgeId.ToString();

    /// <inheritdoc />
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}: {1}, {2}: {3}", nameof(BadgeId), BadgeId, nameof(Id), Id);
}
