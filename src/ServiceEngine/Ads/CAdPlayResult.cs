namespace ServiceEngine.Ads;

/// <summary>What a provider returns for one play.</summary>
public sealed record CAdPlayResult(EAdPlayResult Result, IAdInfo AdInfo);
