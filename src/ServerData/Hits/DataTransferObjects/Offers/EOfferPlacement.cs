namespace ServerData;

/// <summary>Where an offer may appear; a set of flags.</summary>
[Flags]
public enum EOfferPlacement
{
    All = -1,
    None = 0,
    Popup = 1,
    Shop = 2,
    FailBanner = 4,
}
