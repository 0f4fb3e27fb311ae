namespace Selk.Platform.UI;

/// <summary>A list of listeners a widget calls in order; listeners added or removed while it runs take effect on the next call.</summary>
public sealed class UiEvent
{
    private readonly ListenerList<Action> _listeners = new();

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => _listeners.Count;

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener; one that throws is reported to the current log and the others still run.</summary>
    public void Invoke()
    {
        var snapshot = _listeners.Snapshot();
        for (var i = 0; i < snapshot.Length; i++)
        {
            try
            {
                snapshot[i]();
            }
            catch (Exception e)
            {
                ListenerFailure.Report(e);
            }
        }
    }
}
