namespace ZelkorEngine;

/// <summary>What a platform sign-in returns.</summary>
public readonly struct SSignInResult
{
    /// <summary>Creates the result.</summary>
    public SSignInResult(string userId, string token)
    {
        UserId = userId;
        Token = token;
    }

    /// <summary>The platform's user id.</summary>
    public string UserId { get; }

    /// <summary>The sign-in token; a secret, never to be logged.</summary>
    public string Token { get; }

    /// <summary>Names the user and hides the token, so that logging a result cannot leak it.</summary>
    public override string ToString() => $"SSignInResult(UserId: {UserId}, Token: ***)";
}
