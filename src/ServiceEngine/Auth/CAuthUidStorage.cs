using ZelkorEngine;

namespace ServiceEngine.Auth;

/// <summary>
/// The player's sign-in id in the key-value store under <see cref="PrefsStorageKey"/>. The id is a secret: it is
/// registered with the log scrubber, so no log or service file carries it.
/// </summary>
public sealed class CAuthUidStorage
{
    /// <summary>The key-value store's key of the sign-in id.</summary>
    public const string PrefsStorageKey = "Selk_auid";

    /// <summary>The key earlier versions kept the id under; an id found there moves to <see cref="PrefsStorageKey"/>.</summary>
    public const string FormerStorageKey = "Auth.UserAuthUid";

    /// <param name="userDeletedThisRun">True when the developer user deletion runs in this run: the storage then starts with none.</param>
    public CAuthUidStorage(bool userDeletedThisRun = false)
    {
        if (userDeletedThisRun)
            return;

        var stored = CPlayerPrefs.Get<string?>(PrefsStorageKey, null);
        if (string.IsNullOrEmpty(stored) && CPlayerPrefs.Get<string?>(FormerStorageKey, null) is { Length: > 0 } former)
        {
            stored = former;
            CPlayerPrefs.Set(PrefsStorageKey, former);
            CPlayerPrefs.DeleteKey(FormerStorageKey);
            CPlayerPrefs.Save();
        }

        AuthUid = string.IsNullOrEmpty(stored) ? null : stored;
        CSecretRegistry.Register(AuthUid);
    }

    /// <summary>The stored id; none on a fresh install.</summary>
    public string? AuthUid { get; private set; }

    /// <summary>Sets the id and writes it under <see cref="PrefsStorageKey"/> (none deletes the key).</summary>
    public void SetAuthUid(string? authUid)
    {
        CSecretRegistry.Register(authUid);
        AuthUid = string.IsNullOrEmpty(authUid) ? null : authUid;
        if (AuthUid is null)
            CPlayerPrefs.DeleteKey(PrefsStorageKey);
        else
            CPlayerPrefs.Set(PrefsStorageKey, AuthUid);
        CPlayerPrefs.Save();
    }
}
