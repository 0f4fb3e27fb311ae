namespace ServiceEngine.AppsFlyer;

/// <summary>The customer id of the attribution service for the rest of the run; empty until start-up sets it.</summary>
public sealed class CCustomerIdProvider
{
    public string CustomerId { get; private set; } = string.Empty;

    public void SetCustomerId(string id) => CustomerId = id;
}
