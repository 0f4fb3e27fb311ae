using ServiceEngine.Analytics;
using ZelkorEngine;

namespace ServiceEngine.Funnels;

/// <summary>
/// A funnel that sends each step at most once per installation and only in rising order; the last step sent is
/// kept in the key-value store under the funnel's event key.
/// </summary>
public class CBaseAnalyticsFunnel
{
    private readonly string _eventKey;
    private readonly IAnalytics _analytics;
    private readonly Dictionary<string, object?> _parameters = new(2);

    /// <summary>Reads the last step sent under <paramref name="eventKey"/> (0 when none).</summary>
    public CBaseAnalyticsFunnel(string eventKey, IAnalytics analytics)
    {
        ArgumentException.ThrowIfNullOrEmpty(eventKey);
        _eventKey = eventKey;
        _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        CurrentValue = CPlayerPrefs.Get(eventKey, 0);
    }

    /// <summary>The number of the last step sent on this installation, 0 when none.</summary>
    public int CurrentValue { get; private set; }

    /// <summary>Sends <paramref name="step"/> when it is beyond the current step, and makes it current.</summary>
    public void Send(IFunnelStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        if (step.Step <= CurrentValue)
        {
            return;
        }

        _parameters.Clear();
        _parameters["StepName"] = step.StepName;
        _parameters["Step"] = step.Step;
        _analytics.SendData(_eventKey, _parameters);
        CurrentValue = step.Step;
        CPlayerPrefs.Set(_eventKey, step.Step);
        CPlayerPrefs.Save();
    }
}
