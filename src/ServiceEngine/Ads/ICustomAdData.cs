namespace ServiceEngine.Ads;

/// <summary>Data a caller attaches to an advert play, added to the analytics events of that play.</summary>
public interface ICustomAdData
{
    IEnumerable<KeyValuePair<string, object>> GetAnalyticsData();
}
