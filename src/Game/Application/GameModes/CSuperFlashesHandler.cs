using Application.Configs;
using Application.Signals;
using Application.User;
using Infrastructure.LazyStartupQueue;
using UI.Menus;
using ZelkorEngine;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;
using TripleMatchSuccess = Application.Signals.TripleMatch.CGameModeSuccessSignal;

namespace Application.GameModes;

/// <summary>
/// Super flashes: each triple-match win from the unlock level raises the tier up to 10, a triple-match loss drops it
/// to 0; at tier 10 the flash pre-booster strikes twice as often. Queues the showcase when the server reports tier 10.
/// </summary>
public sealed class CSuperFlashesHandler : IInitializable
{
    /// <summary>The top tier.</summary>
    public const int TopTier = CSuperFlashes.MaxTier;

    /// <summary>The bonus at the top tier.</summary>
    public const int TopTierBonus = 2;

    private readonly CUserProvider _userProvider;
    private readonly IEventBus _eventBus;
    private readonly ILazyStartupQueue _startupQueue;

    public CSuperFlashesHandler(CUserProvider userProvider, IEventBus eventBus, ILazyStartupQueue startupQueue)
    {
        _userProvider = userProvider;
        _eventBus = eventBus;
        _startupQueue = startupQueue;
    }

    /// <summary>The tier the player has last seen; the reward gathering reads and writes it.</summary>
    public int LastSeenTier { get; set; }

    /// <summary>True from the unlock level of super flashes on.</summary>
    public bool Unlocked => _userProvider.User is { } user && IsUnlockedFor(user);

    /// <summary>The player's tier while unlocked, otherwise 0.</summary>
    public int CurrentTier => _userProvider.User is { } user && IsUnlockedFor(user) ? user.SuperFlashes.CurrentTier ?? 0 : 0;

    /// <summary>2 at the top tier, otherwise 1.</summary>
    public int CurrentBonus => Unlocked && CurrentTier == TopTier ? TopTierBonus : 1;

    /// <summary>The player has seen the current tier.</summary>
    public void TierSeen() => LastSeenTier = CurrentTier;

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CSuperFlashesChangedSignal>(OnTierChanged);
        _eventBus.Subscribe<TripleMatchLost>(_ => OnGameLost());
        _eventBus.Subscribe<TripleMatchSuccess>(_ => OnGameWin());
        _userProvider.OnUserChanged.Subscribe(_ => OnUserChanged());
        OnUserChanged();
    }

    private static bool IsUnlockedFor(CUser user) =>
        user.Progress.Level.LocalValue >= user.FeatureUnlockLevels.UnlockLevel(ELevelUnlockableFeature.SuperFlashes);

    private void OnGameWin()
    {
        if (_userProvider.User is { } user && IsUnlockedFor(user))
        {
            user.SuperFlashes.IncreaseTier();
        }
    }

    private void OnGameLost()
    {
        _userProvider.User?.SuperFlashes.ResetTier();
        LastSeenTier = 0;
    }

    private void OnUserChanged()
    {
        if (_userProvider.User is not null)
        {
            LastSeenTier = CurrentTier;
        }
    }

    private void OnTierChanged(CSuperFlashesChangedSignal signal)
    {
        if (!Unlocked || LastSeenTier == 0 || LastSeenTier == TopTier || signal.CurrentTier != TopTier)
        {
            return;
        }

        if (ZelkorEngine.CPlatform.IsEditor && !CDebugConfig.InstanceOrDefault.ShowPopUps)
        {
            return;
        }

        _startupQueue.AddAction(new CCommonStartupAction(() => _eventBus.Send(new COpenMenuSignal(EMenuId.SuperFlashesShowcase, false)), 0));
    }
}
