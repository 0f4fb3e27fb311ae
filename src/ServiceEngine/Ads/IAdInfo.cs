namespace ServiceEngine.Ads;

/// <summary>What the provider reports of one shown advert.</summary>
public interface IAdInfo
{
    /// <summary>The provider's identifier of the ad unit.</summary>
    string AdUnit { get; }

    /// <summary>The impression's revenue in US dollars.</summary>
    double Revenue { get; }
}
