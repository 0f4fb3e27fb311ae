namespace Infrastructure.Startup;

/// <summary>The steps of the client's loading funnel.</summary>
public enum ELoadingTechnicalFlow
{
    None = 0,
    StartLoading = 1,
    BaseBundlesLoaded = 2,
    BaseScenesLoaded = 3,
    ServicesInitialized = 4,
    ServerResponseParsed = 5,
}
