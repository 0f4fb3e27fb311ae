/*
 * Writes each user id and custom key to the log file as it arrives and also remembers it, so that
 * a later fatal report can repeat them all. Unhandled exceptions reach ReportFatal only after
 * TakeOverCrashCapture has subscribed the handler, and until Dispose removes it. The gate guards
 * the remembered id and keys, and file writes happen after it is released.
 */
using ServiceEngine.Analytics;
using ServiceEngine.Crashlytics;

namespace ServiceEngine.Desktop;

/// <summary>
/// The desktop crash reporter: every call becomes one line of the crash log, and an unhandled exception a fatal
/// line that carries the user id and every custom key. Nothing leaves the machine.
/// </summary>
public sealed class CDesktopCrashlytics : ICrashlyticsBackend, IDisposable
{
    private readonly object _gate = new();
    /// <summary>
    /// Holds one entry per key, in the order the keys were first set; the fatal report lists them
    /// in that order.
    /// </summary>
    private readonly List<KeyValuePair<string, string>> _keys = [];
    private readonly CJsonLineFile _file;
    private string? _userId;
    private bool _capturing;

    public CDesktopCrashlytics(CJsonLineFile file)
    {
        _file = file;
    }

    public void TakeOverCrashCapture()
    {
        lock (_gate)
        {
            // A second call returns here, so the handler is subscribed once and one crash does not
            // give two fatal lines.
            if (_capturing)
            {
                return;
            }

            _capturing = true;
        }

        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
    }

    public void SetUserId(string userId)
    {
        lock (_gate)
        {
            _userId = userId;
        }

        _file.Write("SetUserId", null, [SAnalyticsParameter.OfText("userId", userId)]);
    }

    public void SetCustomKey(string key, string value)
    {
        lock (_gate)
        {
            // FindIndex gives -1 for a new key, which is appended; a known key has its value
            // replaced in place.
            var index = _keys.FindIndex(k => k.Key == key);
            if (index >= 0)
            {
                _keys[index] = new(key, value);
            }
            else
            {
                _keys.Add(new(key, value));
            }
        }

        _file.Write("SetCustomKey", key, [SAnalyticsParameter.OfText("value", value)]);
    }

    public void Log(string message) => _file.Write("Log", null, [SAnalyticsParameter.OfText("message", message)]);

    public void LogException(Exception exception) => _file.Write("LogException", exception.GetType().Name,
        [SAnalyticsParameter.OfText("message", exception.Message), SAnalyticsParameter.OfText("stackTrace", exception.StackTrace ?? string.Empty)]);

    /// <summary>Writes the fatal report of an exception that ends the process: the exception, the user id and the keys.</summary>
    public void ReportFatal(Exception exception)
    {
        SAnalyticsParameter[] parameters;
        lock (_gate)
        {
            // Three fixed parameters come first, then the keys: with two keys the array has 5
            // slots and the keys fill 3 and 4. Count and copy share one lock, so a key added
            // meanwhile cannot overrun the array.
            parameters = new SAnalyticsParameter[3 + _keys.Count];
            parameters[0] = SAnalyticsParameter.OfText("message", exception.Message);
            parameters[1] = SAnalyticsParameter.OfText("stackTrace", exception.StackTrace ?? string.Empty);
            parameters[2] = SAnalyticsParameter.OfText("userId", _userId ?? string.Empty);
            for (var i = 0; i < _keys.Count; i++)
            {
                parameters[3 + i] = SAnalyticsParameter.OfText(_keys[i].Key, _keys[i].Value);
            }
        }

        _file.Write("Fatal", exception.GetType().Name, parameters);
    }

    public void Dispose()
    {
        if (_capturing)
        {
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        }
    }

    private void OnUnhandledException(object sender, UnhandledExceptionEventArgs args)
    {
        // ExceptionObject is typed as object; anything that is not an Exception is left
        // unreported.
        if (args.ExceptionObject is Exception exception)
        {
            ReportFatal(exception);
        }
    }
}
