using Application.Signals;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// Reports tagged dialog requests: "ShowErrorDialog" (with a non-fatal report) for an error dialog, "ShowDialog"
/// for any other tag, with the tags joined by ","; a request tagged only None reports nothing.
/// </summary>
public sealed class CMenuAnalytics : IInitializable, IDestroyable
{
    private readonly IAnalytics _analytics;
    private readonly IEventBus _eventBus;
    private readonly ICrashlytics _crashlytics;
    private readonly Dictionary<string, object?> _params = [];
    private Guid _token;

    public CMenuAnalytics(IAnalytics analytics, IEventBus eventBus, ICrashlytics crashlytics)
    {
        ArgumentNullException.ThrowIfNull(analytics);
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(crashlytics);
        _analytics = analytics;
        _eventBus = eventBus;
        _crashlytics = crashlytics;
    }

    /// <inheritdoc />
    public void Initialize() => _token = _eventBus.Subscribe<COpenDialogSignal>(OnOpenDialog);

    /// <inheritdoc />
    public void OnObjectDestroy() => _eventBus.Unsubscribe(_token);

    private void OnOpenDialog(COpenDialogSignal signal)
    {
        var tags = signal.Tags;
        if (!Array.Exists(tags, t => t != EDialogTag.None))
            return;

        var joined = string.Join(",", tags);
        _params.Clear();
        _params["Tags"] = joined;
        if (Array.IndexOf(tags, EDialogTag.Error) >= 0)
        {
            _analytics.SendData("ShowErrorDialog", _params);
            _crashlytics.LogException(new InvalidOperationException("ShowErrorDialog " + joined));
        }
        else
        {
            _analytics.SendData("ShowDialog", _params);
        }
    }
}
