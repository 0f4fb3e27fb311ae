/*
 * Keeps one list of active pre-boosters that is edited from two sides: click signals add or remove
 * chosen entries, and Tick adds or removes infinite entries by comparing their expiry with the
 * server time. The constructor subscribes to the signals, but Tick has nothing to go through until
 * Initialize has filled the config list. A tap or a Tick that changes the list sends an activated
 * or deactivated signal, while the hand-over to the level and the deactivate-all signal change it
 * silently.
 */
using Application.GameModeData;
using Application.Signals;
using Application.Time;
using Application.User;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Tooltips;
using ZelkorEngine;

namespace Application.GameModes;

/// <summary>
/// Owns the pre-level boosters chosen for the next level: taps toggle them (or explain why not, or offer to buy
/// one), a running infinite form keeps its pre-booster active on its own, and the level data builder takes the list.
/// </summary>
public sealed class CPreBoosterActivationHandler : IZelkorFrameworkComponent, IReferencedComponent, IInitializable, ITickable
{
    public const string BoosterLockedKey = "TripleMatch.Tooltip.BoosterLocked";

    public const string BoosterAlreadyActivatedKey = "TripleMatch.Tooltip.BoosterAlreadyActivated";

    private readonly IEventBus _eventBus;
    private readonly CUserProvider _userProvider;
    private readonly CEntityConfigs _boosterConfigs;
    private readonly IServerTime _serverTime;
    private readonly List<CValueEntityConfig> _allBoosters = [];
    /// <summary>
    /// In activation order, with at most one entry per id, because both adding paths look for the
    /// id first.
    /// </summary>
    private readonly List<SActiveBooster> _activeBoosters = [];

    public CPreBoosterActivationHandler(IEventBus eventBus, CUserProvider userProvider, CEntityConfigs boosterConfigs, IServerTime serverTime)
    {
        _eventBus = eventBus;
        _userProvider = userProvider;
        _boosterConfigs = boosterConfigs;
        _serverTime = serverTime;
        _eventBus.Subscribe<CPreBoosterClickedSignal>(OnBoosterClicked);
        _eventBus.Subscribe<CDeactivateAllPreBoostersSignal>(_ => OnDeactivateAll());
    }

    /// <inheritdoc />
    public void Initialize()
    {
        // Cleared first so that a repeated call does not list a config twice.
        _allBoosters.Clear();
        _allBoosters.AddRange(_boosterConfigs.GetAll(EValueEntityTags.PreGameBooster));
    }

    /// <summary>True when the pre-booster's infinite form runs or it was chosen.</summary>
    public bool IsBoosterActivated(EValueEntity id) => HasInfinityBooster(id) || IndexOf(id) >= 0;

    /// <summary>True while the pre-booster's infinite form runs.</summary>
    public bool HasInfinityBooster(EValueEntity id) =>
        _userProvider.User is { } user && IsRunning(user.OwnedValueEntities.GetOwnedEntity<CExpirableOwnedValueEntity>(_boosterConfigs.Get(id).ConsummationBlockingExpirableEntity));

    /// <summary>The chosen pre-boosters in activation order; the list is emptied.</summary>
    public SActiveBooster[] GetActivatedBoostersAndClear()
    {
        // The copy is taken before the clear, so the caller keeps its entries. A still running
        // infinite form is added again by the next Tick, with a new activated signal.
        var boosters = _activeBoosters.ToArray();
        _activeBoosters.Clear();
        return boosters;
    }

    /// <inheritdoc />
    public void Tick()
    {
        if (_userProvider.User is not { } user)
        {
            return;
        }

        for (var i = 0; i < _allBoosters.Count; i++)
        {
            var config = _allBoosters[i];
            OnInfinityChanged(config.Id, user.OwnedValueEntities.GetOwnedEntity<CExpirableOwnedValueEntity>(config.ConsummationBlockingExpirableEntity));
        }
    }

    /// <summary>
    /// A missing expiry counts as not running, and so does one equal to the current time: an expiry
    /// of 5000 runs at 4999 but no longer at 5000.
    /// </summary>
    private bool IsRunning(CExpirableOwnedValueEntity infinite) =>
        infinite.ExpirationTimeInMs.LocalValue is { } expiry && expiry > _serverTime.GetTimestampInMs();

    private int IndexOf(EValueEntity id)
    {
        for (var i = 0; i < _activeBoosters.Count; i++)
        {
            if (_activeBoosters[i].Id == id)
            {
                return i;
            }
        }

        return -1;
    }

    private void OnBoosterClicked(CPreBoosterClickedSignal signal)
    {
        var user = _userProvider.User ?? throw new InvalidOperationException("No user is built; a pre-booster tap needs the inventory.");
        var unlockLevel = _boosterConfigs.Get(signal.Id).UnlockLevel;
        // The unlock level itself is enough: with an unlock level of 12, a player at 11 gets the
        // tooltip and a player at 12 goes on.
        if (user.Progress.Level.LocalValue < unlockLevel)
        {
            _eventBus.Send(new CSignalTooltip(BoosterLockedKey, true, unlockLevel));
            return;
        }

        // Must come before the toggle below. IsBoosterActivated is also true for a running
        // infinite form that Tick has not listed yet, and DeactivateBooster would then index the
        // list with -1 and throw.
        if (HasInfinityBooster(signal.Id))
        {
            _eventBus.Send(new CSignalTooltip(BoosterAlreadyActivatedKey, true, unlockLevel));
            return;
        }

        if (IsBoosterActivated(signal.Id))
        {
            DeactivateBooster(signal.Id);
            return;
        }

        ActivateBooster(user, signal.Id, signal.IsTutorialLocked);
    }

    private void ActivateBooster(CUser user, EValueEntity id, bool isTutorialLocked)
    {
        // Only checks that one piece is owned; nothing is taken from the inventory here.
        if (!user.OwnedValueEntities.HaveEntity(new CConsumableValueEntity(id, 1)) && !HasInfinityBooster(id))
        {
            OpenBuyBoosterDialog(id);
            return;
        }

        // The false marks the entry as chosen, not infinite, so the clean-up in OnInfinityChanged
        // leaves it alone.
        _activeBoosters.Add(new SActiveBooster(id, false, isTutorialLocked));
        _eventBus.Send(new CPreBoosterActivatedSignal((int)id));
    }

    private void DeactivateBooster(EValueEntity id)
    {
        // Relies on the caller having found the id in the list. A tutorial-locked entry stays
        // active and no signal is sent.
        if (_activeBoosters[IndexOf(id)].IsTutorialLocked)
        {
            return;
        }

        _activeBoosters.RemoveAll(b => b.Id == id);
        _eventBus.Send(new CPreBoosterDeactivatedSignal((int)id));
    }

    private void OpenBuyBoosterDialog(EValueEntity id) =>
        _eventBus.Send(new COpenDialogSignal(new CDialogBuyBoosterContentData((int)id), new CDialogBuyBoosterButtonsData((int)id), EDialogTag.None));

    /// <summary>
    /// Infinite entries go too, since they are never tutorial-locked; the next Tick brings back
    /// those still running.
    /// </summary>
    private void OnDeactivateAll() => _activeBoosters.RemoveAll(b => !b.IsTutorialLocked);

    private void OnInfinityChanged(EValueEntity id, CExpirableOwnedValueEntity infinite)
    {
        if (IsRunning(infinite))
        {
            // An entry the player chose earlier is kept as it is, so it also outlasts the infinite
            // form.
            if (IndexOf(id) < 0)
            {
                _activeBoosters.Add(new SActiveBooster(id, true, false));
                _eventBus.Send(new CPreBoosterActivatedSignal((int)id));
            }

            return;
        }

        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = _activeBoosters.Count - 1; i >= 0; i--)
        {
            if (_activeBoosters[i].Id == id && _activeBoosters[i].IsInfinity)
            {
                _activeBoosters.RemoveAt(i);
                _eventBus.Send(new CPreBoosterDeactivatedSignal((int)id));
            }
        }
    }
}
