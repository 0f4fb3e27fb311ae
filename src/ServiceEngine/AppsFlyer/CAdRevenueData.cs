namespace ServiceEngine.AppsFlyer;

/// <summary>One advert impression's revenue for the attribution service.</summary>
public sealed record CAdRevenueData(
    string MonetizationNetwork, string MediationNetwork, double Revenue, string Currency, IReadOnlyDictionary<string, string> AdditionalParameters);
