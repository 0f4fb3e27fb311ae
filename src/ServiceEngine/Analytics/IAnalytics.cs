namespace ServiceEngine.Analytics;

/// <summary>The game's one door to the analytics service.</summary>
public interface IAnalytics
{
    /// <summary>Waits for the platform, switches collection on and sends the events held back until then.</summary>
    Task InitializeAsync();

    /// <summary>Switches data collection on or off once the platform is ready.</summary>
    void SetActiveAnalytics(bool isActive);

    /// <summary>Sets the user id of every later event.</summary>
    void SetUserId(string userId);

    /// <summary>Sets a user property once the platform is ready.</summary>
    void SetUserProperty(string key, string? value);

    /// <summary>
    /// Sends an event. The sender keeps its dictionary and refills it for the next event; a text value of more than
    /// 100 characters is cut in that dictionary, in place. Nothing keeps the dictionary after the call.
    /// </summary>
    void SendData(string eventName, Dictionary<string, object?>? parameters);
}
