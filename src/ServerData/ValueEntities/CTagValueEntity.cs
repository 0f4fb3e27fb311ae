namespace ServerData.ValueEntities;

/// <summary>Grants an on/off property of the player, such as no adverts.</summary>
public sealed record CTagValueEntity(EValueEntity Id) : IValueEntity
{
    /// <summary>The no-adverts tag.</summary>
    public static CTagValueEntity NoAds => new(EValueEntity.NoAds);

    /// <summary>A tag record of the given id.</summary>
    public static CTagValueEntity CreateNew(EValueEntity id) => new(id);

    /// <inheritdoc />
    public string GetValueForAnalytics() => Id.ToString();
}
