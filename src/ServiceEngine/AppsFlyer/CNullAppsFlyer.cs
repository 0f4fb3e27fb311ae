namespace ServiceEngine.AppsFlyer;

/// <summary>Where install attribution is not available: no id, nothing sent.</summary>
public sealed class CNullAppsFlyer : IAppsFlyer
{
    public string AppsFlyerId => string.Empty;

    public void Initialize(string customerId)
    {
    }

    public void SendData(string eventName, Dictionary<string, string> eventValues)
    {
    }
}
