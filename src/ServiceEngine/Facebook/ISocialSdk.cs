namespace ServiceEngine.Facebook;

/// <summary>The social network's client library.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Starts the client; <paramref name="onInitComplete"/> may run on any thread.</summary>
    void Init(Action onInitComplete, Action<bool> onHideUnity);

    /// <summary>Reports that the app was activated.</summary>
    void ActivateApp();

    /// <summary>Starts a login asking for the read permissions; the callback gets whether the player is logged in.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<bool> onResult);

    /// <summary>The current access token's text and its user id; none while logged out.</summary>
    (string? Token, string? UserId) CurrentAccessToken { get; }

    /// <summary>Logs an app event, with a value to sum and parameters when given.</summary>
    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}
