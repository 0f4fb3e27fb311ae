namespace ServiceEngine.Att;

/// <summary>The player's answer to the tracking-consent request.</summary>
public enum AuthorizationTrackingStatus
{
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
