namespace Infrastructure.Startup;

/// <summary>The steps of the start-up service flow's funnel.</summary>
public enum EServiceTechnicalFlow
{
    None = 0,
    Start = 1,
    InternetReachable = 2,
    ServicesInitialized = 3,
    ServerEndPointFetched = 4,
    ConnectedToServer = 5,
    RemoteConfigFetched = 6,
}
