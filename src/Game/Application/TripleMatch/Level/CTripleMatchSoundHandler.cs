/*
 * Maps level signals to one-shot sounds. Initialization subscribes to the scene's bus, and each
 * handler picks a clip, sometimes by the signal's content, and passes it to one shared play
 * method. That method skips missing clips, so a sound left unset is silent and does not fail. The
 * bus must be injected before initialization.
 */
using Application.Signals;
using Application.Signals.TripleMatch;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>Plays the level's one-shot sounds: taps, special items, boosters, low time, the failed level and an added cell.</summary>
public sealed class CTripleMatchSoundHandler : Behaviour, IInitializable
{
    /// <summary>
    /// The handle and the clips are public and start as null; nothing in this class assigns them,
    /// so they have to be set from outside before their signals arrive.
    /// </summary>
    public CAudioHandle? _audioHandle;
    public IAudioClip? _itemClickAudioClip;
    public IAudioClip? _specialItemClickAudioClip;
    public IAudioClip? _eventSpecialItemClickAudioClip;
    public IAudioClip? _specialItemClockAudioClip;
    public IAudioClip? _specialItemFlashAudioClip;
    public IAudioClip? _boosterUndoAudioClip;
    public IAudioClip? _boosterShuffleAudioClip;
    public IAudioClip? _boosterFreezeAudioClip;
    public IAudioClip? _lowTimeAudioClip;
    public IAudioClip? _gameFailAudioClip;
    public IAudioClip? _plusOneSlotAudioClip;
    private IEventBus? _eventBus;

    /// <summary>Takes the scene's bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException("The sound handler has not been injected.");
        bus.Subscribe<CValidItemClickedSignal>(_ => OnItemClick());
        bus.Subscribe<CPickSpecialItemSignal>(OnSpecialItemClick);
        bus.Subscribe<CUseClockPreBoosterSignal>(_ => OnBoosterConsumed());
        bus.Subscribe<CUseFlashBoosterSignal>(_ => OnFlashConsumed());
        bus.Subscribe<CConsumeItemSignal>(OnItemConsumed);
        bus.Subscribe<CUseBoosterSignal>(OnUseBooster);
        // The clip field is read when the signal arrives, not when subscribing, so a clip assigned
        // after initialization is still played.
        bus.Subscribe<CLowTimeWarningStartSignal>(_ => PlayAudioClip(_lowTimeAudioClip));
        bus.Subscribe<COpenLevelInfoMenuSignal>(OnOpenLevelInfoMenu);
        bus.Subscribe<CAddOnePanelCellAnimStartedSignal>(_ => PlayAudioClip(_plusOneSlotAudioClip));
    }

    /// <summary>Plays <paramref name="clip"/> once; a missing clip or handle plays nothing.</summary>
    public void PlayAudioClip(IAudioClip? clip)
    {
        // Both checks are needed because either reference can be unset independently of the other.
        if (clip is not null && _audioHandle is not null)
        {
            _audioHandle.Play(clip, loop: false);
        }
    }

    private void OnItemClick() => PlayAudioClip(_itemClickAudioClip);

    private void OnSpecialItemClick(CPickSpecialItemSignal signal)
    {
        switch (signal.ItemId)
        {
            // Silent on picking: the flash sounds are played by OnFlashConsumed when the use
            // signal arrives, and a clip here would add another sound to them.
            case ETripleMatchItem.Flash:
                break;
            case ETripleMatchItem.Clock:
                PlayAudioClip(_specialItemClockAudioClip);
                break;
            default:
                // Any kind without a case of its own, including one added later, gets the general
                // special-item clip.
                PlayAudioClip(_specialItemClickAudioClip);
                break;
        }
    }

    /// <summary>
    /// Using the clock pre-booster shares the ordinary tap clip; the clock's own clip belongs to
    /// picking a clock item.
    /// </summary>
    private void OnBoosterConsumed() => PlayAudioClip(_itemClickAudioClip);

    private void OnFlashConsumed()
    {
        // One signal starts two clips, the tap and then the flash, with no wait between the calls.
        // If one clip is unset, the other still plays.
        PlayAudioClip(_itemClickAudioClip);
        PlayAudioClip(_specialItemFlashAudioClip);
    }

    private void OnItemConsumed(CConsumeItemSignal signal)
    {
        // Only these three event kinds sound when consumed; other items pass silently here. A new
        // event item must be added to this list to be heard.
        if (signal.Item.Id is ETripleMatchItem.CoreBattlePassItem or ETripleMatchItem.InfinityEventFashionShow or ETripleMatchItem.InfinityEventItalianCoffee)
        {
            PlayAudioClip(_eventSpecialItemClickAudioClip);
        }
    }

    private void OnUseBooster(CUseBoosterSignal signal)
    {
        // There is no default case, so a booster other than these three makes no sound.
        switch (signal.EntityId)
        {
            case EValueEntity.UndoMove:
                PlayAudioClip(_boosterUndoAudioClip);
                break;
            case EValueEntity.Shuffle:
                PlayAudioClip(_boosterShuffleAudioClip);
                break;
            case EValueEntity.FreezeTime:
                PlayAudioClip(_boosterFreezeAudioClip);
                break;
        }
    }

    private void OnOpenLevelInfoMenu(COpenLevelInfoMenuSignal signal)
    {
        // The same menu signal also comes without a failure, and then the fail sound must stay
        // silent.
        if (signal.AfterFailed)
        {
            PlayAudioClip(_gameFailAudioClip);
        }
    }
}
