using ServerData.ValueEntities;
using ServiceEngine.Ads;

namespace Infrastructure.Ads;

/// <summary>The game's data of an advert play: where in the game it was offered, reported as "Placement".</summary>
public sealed record CAdData(EAdPlacement Placement) : ICustomAdData
{
    /// <summary>The analytics key of the placement.</summary>
    public const string PlacementKey = "Placement";

    public IEnumerable<KeyValuePair<string, object>> GetAnalyticsData()
    {
        yield return new KeyValuePair<string, object>(PlacementKey, Placement.ToString());
    }

    public override string ToString() => Placement.ToString();
}
