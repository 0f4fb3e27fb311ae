namespace Application.MenuTriggers;

/// <summary>The prompts that reaching certain levels brings up.</summary>
public enum EMenuTriggers
{
    None = 0,
    RateUs = 1,
    NativeRateUs = 2,
    SaveProgress = 3,
    PermitNotifications = 4,
    FacebookLike = 5,
    FacebookConnect = 6,
}
