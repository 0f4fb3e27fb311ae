namespace ServiceEngine;

/// <summary>The game's analytics service.</summary>
public interface IAnalytics
{
    /// <summary>Sends an event with its parameters; the parameters map may be reused by the caller after the call.</summary>
    void SendData(string eventName, IReadOnlyDictionary<string, object> parameters);
}
