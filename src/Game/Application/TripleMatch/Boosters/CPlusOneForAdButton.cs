using System.Numerics;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Level;
using Infrastructure.Ads;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ServiceEngine.Ads;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// The button beside the panel's right end that adds a cell for a rewarded advert, once per level activation. It
/// moves out when the panel grows; the panel's builder keeps it hidden. Clicks are ignored while an advert it
/// started is still running, so one press and one advert give one cell.
/// </summary>
public sealed class CPlusOneForAdButton : Behaviour, IInitializable
{
    /// <summary>Where the position wrapper moves along x when the panel grows.</summary>
    public const float GrownPanelX = 0.75f;

    /// <summary>Seconds of that move.</summary>
    public const float MoveSeconds = 0.3f;

    /// <summary>Seconds the button takes to shrink away once the advert was earned.</summary>
    public const float HideSeconds = 0.2f;

    /// <summary>The clickable part.</summary>
    public CSimpleWorldSpaceButton _button = null!;

    /// <summary>The node moved when the panel grows.</summary>
    public Transform _positionWrapper = null!;

    /// <summary>The node shrunk when the slot is taken.</summary>
    public Transform _scaleWrapper = null!;

    private ICtsProvider? _ctsProvider;
    private CEventSystem? _eventSystem;
    private CItemsPanel? _itemsPanel;
    private IAdsManager? _adsManager;
    private CGoalItems? _goalItems;
    private IEventBus? _eventBus;
    private bool _isInteractable;
    private bool _processing;

    /// <summary>True from the level's activation until the slot is taken.</summary>
    public bool IsInteractable => _isInteractable;

    /// <summary>Takes the level's cancellation, the input locks, the panel, the adverts, the goals and the level bus.</summary>
    [Inject]
    public void Inject(ICtsProvider ctsProvider, CEventSystem eventSystem, CItemsPanel itemsPanel, IAdsManager adsManager, CGoalItems goalItems, IEventBus eventBus)
    {
        _ctsProvider = ctsProvider;
        _eventSystem = eventSystem;
        _itemsPanel = itemsPanel;
        _adsManager = adsManager;
        _goalItems = goalItems;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException("The plus-one button has not been injected.");
        _button.OnClick.Subscribe(OnClick);
        bus.Subscribe<CGameModeActivatedSignal>(_ => OnGameModeActivated());
        bus.Subscribe<CAddOnePanelCellAnimStartedSignal>(_ => OnAddOnePanelCellAnimStartedSignal());
    }

    /// <summary>Shows or hides the button's object.</summary>
    public void SetActive(bool isActive) => GameObject.SetActive(isActive);

    /// <summary>Gives the button's root the uniform scale <paramref name="scale"/>.</summary>
    public void SetRootScale(float scale) => Transform.LocalScale = new Vector3(scale);

    /// <summary>True when input is free, a goal is still open and the panel has a free cell.</summary>
    public bool CanUsePlusOne() => !_eventSystem!.IsInputLocked() && !_goalItems!.AreAllItemsFound() && _itemsPanel!.HaveSpaceForNextItem;

    /// <summary>A click on the button: starts the advert when the button may be used and no advert of it runs.</summary>
    public void OnClick()
    {
        if (!_isInteractable || _processing || !CanUsePlusOne())
        {
            return;
        }

        FrameTaskExtensions.Forget(ProcessAsync());
    }

    private void OnGameModeActivated()
    {
        _positionWrapper.LocalPosition = Vector3.Zero;
        _scaleWrapper.LocalScale = Vector3.One;
        _isInteractable = true;
        _processing = false;
    }

    private void OnAddOnePanelCellAnimStartedSignal()
    {
        if (_isInteractable)
        {
            FrameTaskExtensions.Forget(_positionWrapper.TweenLocalMoveX(GrownPanelX, MoveSeconds).ToTask(_ctsProvider!.Token));
        }
    }

    private async Task ProcessAsync()
    {
        _processing = true;
        try
        {
            var token = _ctsProvider!.Token;
            if (!await _adsManager!.PlayAd(new CAdData(EAdPlacement.PlusOneSlot), EAdUnit.Rewarded, token))
            {
                return;
            }

            _isInteractable = false;
            await _scaleWrapper.TweenScale(Vector3.Zero, HideSeconds).ToTask(token);
            await _itemsPanel!.AddOneCellAsync(addedFromPlusOneForAd: true, token);
        }
        finally
        {
            _processing = false;
        }
    }
}
