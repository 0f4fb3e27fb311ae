namespace ServiceEngine.Ads;

/// <summary>The mediation SDK's information on one advert, carried by its events.</summary>
public sealed record CMediationAdInfo(string AdUnitIdentifier, string NetworkName, double Revenue, string AdFormat, string RevenuePrecision);
