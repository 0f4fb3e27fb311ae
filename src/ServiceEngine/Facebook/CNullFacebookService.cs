namespace ServiceEngine.Facebook;

/// <summary>Where the social network's client is not available: starting it does nothing.</summary>
public sealed class CNullFacebookService : IFacebookService
{
    public void Initialize()
    {
    }
}
