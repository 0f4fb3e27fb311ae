namespace Selk.Platform.UI;

/// <summary>A list of listeners of one value a widget calls in order; changes during a call take effect on the next.</summary>
public sealed class UiEvent<T>
{
    private readonly ListenerList<Action<T>> _listeners = new();

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => _listeners.Count;

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener with <paramref name="value"/>; one that throws is reported and the others still run.</summary>
    public void Invoke(T value)
    {
        var snapshot = _listeners.Snapshot();
        for (var i = 0; i < snapshot.Length; i++)
        {
            try
            {
                snapshot[i](value);
            }
            catch (Exception e)
            {
                ListenerFailure.Report(e);
            }
        }
    }
}
