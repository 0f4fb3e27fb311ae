namespace Selk.LocalServer.Store;

/// <summary>The columns a player is looked up by.</summary>
internal enum PlayerKey
{
    SignIn = 0,
    Token = 1,
    EncryptedUid = 2,
}
