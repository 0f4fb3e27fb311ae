using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.Episodes;
using UI.Entity;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>
/// One milestone of the progress bar, placed along the markers area at its share of the episode: its reward
/// while not claimed, the claim button (pulsing) once the bar has passed it, and the claimed mark after the claim.
/// </summary>
public sealed class CRestoreEpisodeMilestoneReward : Behaviour, IConstructable, IInitializable, IDestroyable
{
    private IEventBus? _eventBus;
    private RectTransform? _parentRect;
    private CTweener? _buttonTweener;
    private Guid? _subscription;
    private int _index;
    private bool _isClaimed;
    private CMilestoneReward? _data;

    /// <summary>Shown once reached and claimed. Set on the template.</summary>
    public GameObject? ClaimedVisual { get; set; }

    /// <summary>Shown once reached and not claimed. Set on the template.</summary>
    public CUiButton? ClaimButton { get; set; }

    /// <summary>The reward, shown while not claimed. Set on the template.</summary>
    public CUiValueEntityVisual? RewardVisual { get; set; }

    /// <summary>The milestone's place in its episode's list.</summary>
    public int Index => _index;

    /// <summary>Whether the player has claimed it.</summary>
    public bool IsClaimed => _isClaimed;

    /// <summary>The milestone shown; none before the first <see cref="Set"/>.</summary>
    public CMilestoneReward? Data => _data;

    /// <summary>Whether the claim button's attention tween is wanted.</summary>
    public bool IsAttentionOn => _buttonTweener?.ShouldBeEnabled ?? false;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Takes its parent and the claim button's tweener.</summary>
    public void Construct()
    {
        _parentRect = Transform.Parent as RectTransform;
        _buttonTweener = ClaimButton?.GetComponent<CTweener>();
    }

    /// <inheritdoc />
    public void Initialize()
    {
        ClaimButton?.SetAction(OnClaimButton);
        _subscription = _eventBus?.Subscribe<CEpisodeMilestoneClaimedSignal>(OnMilestoneClaimed);
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        if (_subscription is { } subscription)
            _eventBus?.Unsubscribe(subscription);
        _subscription = null;
    }

    /// <summary>Keeps the milestone, moves to its share of the area's width (0.5 at the centre) and shows its reward.</summary>
    public void Set(CMilestoneReward milestone, int index, bool isClaimed)
    {
        ArgumentNullException.ThrowIfNull(milestone);
        _data = milestone;
        _index = index;
        _isClaimed = isClaimed;
        var width = _parentRect?.Rect.Width ?? 0f;
        var position = Transform.LocalPosition;
        Transform.LocalPosition = new System.Numerics.Vector3(width * (milestone.Progress - 0.5f), position.Y, position.Z);
        RewardVisual?.Set(milestone.Reward, null);
    }

    /// <summary>Shows the parts that fit <paramref name="progress"/>: reached once it is at least the milestone's share.</summary>
    public void Repaint(float progress)
    {
        var reached = _data is { } data && progress >= data.Progress;
        ClaimedVisual?.SetActive(reached && _isClaimed);
        ClaimButton?.GameObject.SetActive(reached && !_isClaimed);
        RewardVisual?.GameObject.SetActive(!_isClaimed);
        if (reached && !_isClaimed)
            _buttonTweener?.Enable();
        else
            StopAttention();
    }

    /// <summary>Stops the claim button's attention tween.</summary>
    public void StopAttention() => _buttonTweener?.Disable();

    private void OnClaimButton() => _eventBus?.Send(new CClaimEpisodeMilestoneSignal(_index));

    private void OnMilestoneClaimed(CEpisodeMilestoneClaimedSignal signal)
    {
        if (signal.MilestoneIndex != _index)
            return;
        _isClaimed = true;
        Repaint(1f);
    }
}
