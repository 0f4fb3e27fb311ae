using ServerData.Bundles;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace Infrastructure.BundleDownloader;

/// <summary>The analytics of bundle downloads: one start event per bundle still to download, then the finish or the failure.</summary>
public sealed class CBundleDownloadAnalytics
{
    public const string StartEvent = "BundleDownloadStart";
    public const string FinishEvent = "BundlesDownloadFinish";
    public const string FailEvent = "BundlesDownloadFail";
    public const string BundleIdKey = "BundleId";

    private readonly Dictionary<string, object?> _parameters = [];
    private readonly IAnalytics _analytics;
    private readonly IBundleManager _bundleManager;

    public CBundleDownloadAnalytics(IAnalytics analytics, IBundleManager bundleManager)
    {
        _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        _bundleManager = bundleManager ?? throw new ArgumentNullException(nameof(bundleManager));
    }

    /// <summary>One start event, in order, for each of <paramref name="bundleIds"/> not yet downloaded.</summary>
    public void SendBundleLoadStart(IReadOnlyList<int> bundleIds)
    {
        ArgumentNullException.ThrowIfNull(bundleIds);
        for (var i = 0; i < bundleIds.Count; i++)
        {
            if (_bundleManager.IsBundleDownloaded(bundleIds[i]))
                continue;
            _parameters.Clear();
            _parameters[BundleIdKey] = NameOf(bundleIds[i]);
            _analytics.SendData(StartEvent, _parameters);
        }
    }

    public void SendBundlesDownloadFinish() => Send(FinishEvent);

    public void SendBundlesDownloadFail() => Send(FailEvent);

    /// <summary>The bundle's enumeration name, or its number when the id has no name.</summary>
    public static string NameOf(int bundleId) =>
        Enum.IsDefined(typeof(EBundleId), bundleId) ? ((EBundleId)bundleId).ToString() : bundleId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void Send(string eventName) => _analytics.SendData(eventName, null);
}
