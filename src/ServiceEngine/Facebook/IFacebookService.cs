namespace ServiceEngine.Facebook;

/// <summary>The social network's login service.</summary>
public interface IFacebookService
{
    /// <summary>Starts the social network's client.</summary>
    void Initialize();
}
