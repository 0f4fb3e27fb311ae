using Application.Input;
using Application.Signals;
using Application.TripleMatch.Boosters;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// Carries out a granted revive: applies its bonuses one after the other under an input lock and, when asked, counts
/// the revive in the player's lifetime total.
/// </summary>
public sealed class CReviveHandler : IInitializable
{
    /// <summary>The name of the input lock held while the bonuses are applied.</summary>
    public const string LockName = "ReviveHandler";

    private readonly CInputLock _inputLock = new(LockName, EInputLockLayer.Default, blockBackButton: false);
    private readonly CTripleMatchBonusesFactory _bonusesFactory;
    private readonly CEventSystem _eventSystem;
    private readonly ICtsProvider _ctsProvider;
    private readonly IEventBus _eventBus;
    private readonly CUserProvider _userProvider;

    /// <summary>Creates the handler over the bonus factory, the input locks, the level's cancellation and the player.</summary>
    public CReviveHandler(
        CTripleMatchBonusesFactory bonusesFactory, CEventSystem eventSystem, ICtsProvider ctsProvider, IEventBus eventBus, CUserProvider userProvider)
    {
        _bonusesFactory = bonusesFactory;
        _eventSystem = eventSystem;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
        _userProvider = userProvider;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CUseReviveSignal>(OnUseRevive);

    private void OnUseRevive(CUseReviveSignal signal)
    {
        FrameTaskExtensions.Forget(ApplyBonusesAsync(signal.ReviveConfig?.Bonuses ?? []));
        if (signal.IncreaseTotalCounter)
        {
            _userProvider.User?.Info.UseRevive();
        }
    }

    private async Task ApplyBonusesAsync(IReadOnlyList<CBaseTripleMatchBonus> bonuses)
    {
        var token = _ctsProvider.Token;
        _eventSystem.AddInputLocker(_inputLock);
        try
        {
            foreach (var bonus in bonuses)
            {
                await _bonusesFactory.Get(bonus).Apply(token);
            }
        }
        catch (OperationCanceledException)
        {
            // The level ended while the bonuses ran.
        }
        finally
        {
            _eventSystem.RemoveInputLocker(_inputLock);
        }
    }
}
