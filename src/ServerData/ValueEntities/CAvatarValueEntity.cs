using System.Globalization;

namespace ServerData.ValueEntities;

/// <summary>Grants one avatar icon.</summary>
public sealed record CAvatarValueEntity(EAvatarIcon Icon) : IValueEntity
{
    /// <inheritdoc />
    public EValueEntity Id => EValueEntity.Avatar;

    /// <summary>An avatar record of the given icon.</summary>
    public static CAvatarValueEntity CreateNew(EAvatarIcon icon) => new(icon);

    /// <inheritdoc />
    public string GetValueForAnalytics() => Icon.ToString();

    /// <inheritdoc />
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}: {1}, {2}: {3}", nameof(Icon), Icon, nameof(Id), Id);
}
