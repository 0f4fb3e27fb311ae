namespace ServiceEngine.Ads;

/// <summary>A provider's raw outcome of one advert play.</summary>
public enum EAdPlayResult
{
    Success = 0,
    Failed = 1,
    Closed = 2,
}
