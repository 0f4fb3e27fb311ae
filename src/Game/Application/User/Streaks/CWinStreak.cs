using Application.Signals;
using ServerData.Configs.WinStreak;
using ServerData.Dto;
using ZelkorEngine;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;

namespace Application.User;

/// <summary>The tier of the player's win streak: no value while there is no streak, else 1 up to the tier count.</summary>
public sealed class CWinStreak : IInitializable, IIHaveUserDataToValidate
{
    private readonly CWinStreakConfig _config;
    private readonly IEventBus _eventBus;

    [SkipUserValidation]
    private CProgress? _progress;

    public CWinStreak(CWinStreakConfig config, IEventBus eventBus)
    {
        _config = config;
        _eventBus = eventBus;
    }

    public CUserDataNullableInt WinStreak { get; private set; } = new(null);

    public CProgress? Progress => _progress;

    public void InitializeReferences(CProgress progress) => _progress = progress;

    // A goods-sort loss does not end the streak.
    public void Initialize()
    {
        _eventBus.Subscribe<CLevelRewardQueueCompletedSignal>(_ => IncreaseWinStreak());
        _eventBus.Subscribe<TripleMatchLost>(_ => ResetWinStreak());
    }

    public void InitialSync(CWinStreakDto? dto) => WinStreak = new CUserDataNullableInt(dto?.CurrentTier);

    /// <summary>Takes the server's tier; the local tier is untouched.</summary>
    public void Sync(CWinStreakDto dto) => WinStreak.ServerValue = dto.CurrentTier;

    public void ResetWinStreak() => WinStreak.LocalValue = null;

    public void IncreaseWinStreak()
    {
        if (_progress is null || _progress.Level.LocalValue < CWinStreakConfig.UnlockLevel)
            return;
        if (WinStreak.LocalValue >= _config.WinStreakTierCount)
            return;
        // Listeners see the start of a streak as 0 before its first tier.
        if (WinStreak.LocalValue is null)
            WinStreak.LocalValue = 0;
        WinStreak.LocalValue = WinStreak.LocalValue + 1;
    }
}
