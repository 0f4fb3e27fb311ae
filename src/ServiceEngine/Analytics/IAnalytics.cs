namespace ServiceEngine.Analytics;

/// <summary>The game's face of the analytics service.</summary>
public interface IAnalytics
{
    /// <summary>Sets a user property; a null value clears it.</summary>
    void SetUserProperty(string name, string? value);

    /// <summary>Sends an event; integers and floats go as numbers, anything else as its text.</summary>
    void SendData(string eventName, IReadOnlyDictionary<string, object?>? parameters);
}
