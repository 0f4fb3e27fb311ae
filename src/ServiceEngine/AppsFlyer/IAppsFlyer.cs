namespace ServiceEngine.AppsFlyer;

/// <summary>The install-attribution service.</summary>
public interface IAppsFlyer
{
    /// <summary>The service's id of this installation.</summary>
    string AppsFlyerId { get; }

    /// <summary>Starts the service with the player's public id as the customer id.</summary>
    void Initialize(string customerId);

    /// <summary>Sends an in-app event with its values.</summary>
    void SendData(string eventName, Dictionary<string, string> eventValues);

    /// <summary>Reports the revenue of one advert impression.</summary>
    void LogAdRevenue(CAdRevenueData data);
}
