namespace ServerData;

/// <summary>Where the player's privacy consent stands.</summary>
public enum EPrivacyConsentStatus
{
    NotDetermined = 0,
    NotRequired = 1,
    Accepted = 2,
}
