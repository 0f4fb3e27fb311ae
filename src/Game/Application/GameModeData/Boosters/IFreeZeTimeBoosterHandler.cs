using ZelkorEngine;

namespace Application.GameModeData;

/// <summary>A puzzle mode's freeze-time booster, as the UI sees it; each mode answers <see cref="CGetFreezeTimeBoosterHandlerRequest"/> with its own.</summary>
public interface IFreeZeTimeBoosterHandler
{
    CEvent FreezeStart { get; set; }

    CEvent FreezeProlonged { get; set; }

    CEvent FreezeEnd { get; set; }

    EGameMode CurrentGameMode { get; }

    /// <summary>True while some freeze time remains; false at exactly 0.</summary>
    bool IsActive => GetRemainingDurationInSeconds() > 0;

    float GetRemainingDurationInSeconds();
}
