namespace ServiceEngine.Auth;

/// <summary>The sign-in service.</summary>
public interface IAuthService
{
    /// <summary>The stored sign-in id of the player, or null when none is stored.</summary>
    string? GetAuthUidOrDefault();
}
