namespace ServiceEngine.Ads;

/// <summary>The information of an advert that no mediation showed: no ad unit, no revenue.</summary>
public sealed class CEmptyAdInfo : IAdInfo
{
    public string AdUnit => string.Empty;

    public double Revenue => 0d;

    public override string ToString() => string.Empty;
}
