using System.Globalization;
using ZelkorEngine.Logger;

namespace ServiceEngine.AppsFlyer;

/// <summary>Where install attribution is not available: no id, nothing sent; an advert's revenue report becomes a log line when a logger is given.</summary>
public sealed class CNullAppsFlyer : IAppsFlyer
{
    private readonly ILogger? _logger;

    public CNullAppsFlyer(ILogger? logger = null) => _logger = logger;

    public string AppsFlyerId => string.Empty;

    public void Initialize(string customerId)
    {
    }

    public void SendData(string eventName, Dictionary<string, string> eventValues)
    {
    }

    public void LogAdRevenue(CAdRevenueData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var extra = string.Join(", ", data.AdditionalParameters.Select(p => $"{p.Key}={p.Value}"));
        _logger?.LogInfo(string.Create(CultureInfo.InvariantCulture,
            $"Ad revenue {data.Revenue} {data.Currency} from {data.MonetizationNetwork} through {data.MediationNetwork} ({extra})"));
    }
}
