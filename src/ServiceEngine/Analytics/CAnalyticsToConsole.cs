/*
 * Wraps another analytics object and mirrors what passes through it as log lines. Initialising and
 * switching collection are only forwarded, a user id is logged at once, and user properties are
 * gathered in a list that each event prints after its own parameters. SendData builds its text in
 * the shared builder, logs it and only then calls the wrapped object. Without a wrapped object the
 * logging still works.
 */
using System.Globalization;
using System.Text;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Analytics;

/// <summary>
/// Prints every analytics call to the log and forwards it to the decorated analytics (when there is one), for
/// debug builds and the editor. Main thread only: one text builder serves every event.
/// </summary>
public sealed class CAnalyticsToConsole : IAnalytics
{
    private const string Prefix = "Analytics | ";
    private const string Separator = " | ";

    private readonly IAnalytics? _analytics;
    private readonly ILogger _logger;
    private readonly TimeProvider _clock;
    private readonly StringBuilder _builder = new();
    private readonly List<KeyValuePair<string, string?>> _userProperties = [];
    /// <summary>
    /// Taken at construction, so the printed time counts from the creation of this object, not from
    /// InitializeAsync.
    /// </summary>
    private readonly DateTimeOffset _startTime;

    public CAnalyticsToConsole(IAnalytics? analytics, ILogger logger, TimeProvider? clock = null)
    {
        _analytics = analytics;
        _logger = logger;
        _clock = clock ?? TimeProvider.System;
        _startTime = _clock.GetUtcNow();
    }

    public Task InitializeAsync() => _analytics?.InitializeAsync() ?? Task.CompletedTask;

    public void SetActiveAnalytics(bool isActive) => _analytics?.SetActiveAnalytics(isActive);

    public void SetUserId(string userId)
    {
        _logger.LogInfo(Prefix + "UserId " + userId);
        _analytics?.SetUserId(userId);
    }

    public void SetUserProperty(string key, string? value)
    {
        _analytics?.SetUserProperty(key, value);
        // A known key is replaced in place, so it prints once, at the position of its first
        // setting; a null value stays listed and prints as empty text.
        var index = _userProperties.FindIndex(p => p.Key == key);
        if (index >= 0)
        {
            _userProperties[index] = new(key, value);
        }
        else
        {
            _userProperties.Add(new(key, value));
        }
    }

    public void SendData(string eventName, Dictionary<string, object?>? parameters)
    {
        _builder.Clear();
        _builder.Append(eventName).Append(Separator);
        if (parameters is not null)
        {
            foreach (var (key, value) in parameters)
            {
                _builder.Append(key).Append(" - ").Append(value).Append(Separator);
            }
        }

        var elapsed = CMath.Round((_clock.GetUtcNow() - _startTime).TotalSeconds, 2);
        _builder.Append(" | time:").Append(elapsed.ToString(CultureInfo.CurrentCulture)).Append('\n');
        _builder.Append("user properties : ");
        foreach (var (key, value) in _userProperties)
        {
            _builder.Append(key).Append(" - ").Append(value).Append(Separator);
        }

        // Logged before forwarding, because the wrapped analytics may cut long texts in this same
        // dictionary; the log shows them whole.
        _logger.LogInfo(Prefix + _builder);
        _analytics?.SendData(eventName, parameters);
    }
}
