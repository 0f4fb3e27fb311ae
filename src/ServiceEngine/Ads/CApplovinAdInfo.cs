using System.Globalization;
using System.Text;

namespace ServiceEngine.Ads;

/// <summary>
/// One advert as the mediation reported it. Its text form is "AN:" and the network name, "AU:" and the ad unit
/// (each only when not empty), then "R:" and the revenue in the current culture, joined by ",".
/// </summary>
public sealed class CApplovinAdInfo : IAdInfo
{
    public CApplovinAdInfo(string networkName, string adUnit, double revenue)
    {
        NetworkName = networkName ?? string.Empty;
        AdUnit = adUnit ?? string.Empty;
        Revenue = revenue;
    }

    /// <summary>Made from the SDK's information on an advert.</summary>
    public CApplovinAdInfo(CMediationAdInfo info)
        : this((info ?? throw new ArgumentNullException(nameof(info))).NetworkName, info.AdUnitIdentifier, info.Revenue)
    {
    }

    public string NetworkName { get; }

    public string AdUnit { get; }

    public double Revenue { get; }

    public override string ToString()
    {
        var text = new StringBuilder();
        if (NetworkName.Length > 0)
        {
            text.Append("AN:").Append(NetworkName).Append(',');
        }

        if (AdUnit.Length > 0)
        {
            text.Append("AU:").Append(AdUnit).Append(',');
        }

        return text.Append("R:").Append(Revenue.ToString(CultureInfo.CurrentCulture)).ToString();
    }
}
