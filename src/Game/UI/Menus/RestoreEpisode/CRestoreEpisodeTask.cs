using System.Numerics;
using Application.Signals;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;
using UI.BuyButton;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>
/// One card of the restore-episode list: the task's icon, title and price. Bought, it starts the task; shown as
/// done, it ticks its checkmark and slides out, and a recycle waits until the slide has ended.
/// </summary>
public sealed class CRestoreEpisodeTask : Behaviour, IPooledViewObject, IConstructable, IInitializable
{
    /// <summary>Seconds before the done card moves.</summary>
    public const float CompleteDelay = 0.5f;

    /// <summary>The checkmark's punch.</summary>
    public static readonly Vector3 CheckmarkPunch = new(0.2f, 0.2f, 0f);

    /// <summary>Seconds of the checkmark's punch.</summary>
    public const float PunchDuration = 0.3f;

    /// <summary>Seconds of the overlay's fade and of the slide.</summary>
    public const float SlideDuration = 0.2f;

    /// <summary>How far the done card slides along its local x.</summary>
    public const float SlideDistance = -300f;

    private static readonly Color Transparent = new(0f, 0f, 0f, 0f);

    private IEventBus? _eventBus;
    private CEpisodePriceProvider? _episodePriceProvider;
    private CUserProvider? _userProvider;
    private ICtsProvider? _ctsProvider;
    private CRestoreEpisodeTaskAudioHandler? _audioHandler;
    private CStaticEpisodeTask? _task;
    private Sequence? _completeAnimation;
    private Action? _onCompleteRecycle;
    private Color _backgroundColor;

    /// <summary>The task's title. Set on the template.</summary>
    public CUiComponentText? Title { get; set; }

    /// <summary>The task's icon. Set on the template.</summary>
    public CUiComponentImage? Icon { get; set; }

    /// <summary>The price and purchase. Set on the template.</summary>
    public CUiBuyButton? BuyButton { get; set; }

    /// <summary>The tick of a done task. Set on the template.</summary>
    public RectTransform? Checkmark { get; set; }

    /// <summary>The overlay that fades in over a done task. Set on the template.</summary>
    public CUiComponentImage? BackgroundOverlay { get; set; }

    /// <summary>Whether the card shows a done task.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>The task shown; none before the first use.</summary>
    public CStaticEpisodeTask? Task => _task;

    /// <summary>True while the done card's animation runs.</summary>
    public bool IsAnimating => _completeAnimation is not null;

    /// <summary>Receives its services.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, CEpisodePriceProvider episodePriceProvider, CUserProvider userProvider, ICtsProvider ctsProvider)
    {
        _eventBus = eventBus;
        _episodePriceProvider = episodePriceProvider;
        _userProvider = userProvider;
        _ctsProvider = ctsProvider;
    }

    /// <summary>Finds the sound on its own object.</summary>
    public void Construct() => _audioHandler = GetComponent<CRestoreEpisodeTaskAudioHandler>();

    /// <summary>Makes a paid purchase start the task and keeps the overlay's colour.</summary>
    public void Initialize()
    {
        BuyButton?.SetSuccessAction(OnBuy);
        _backgroundColor = BackgroundOverlay?.Color ?? Color.White;
    }

    /// <inheritdoc />
    public void Use(IPooledViewDataItem data)
    {
        GameObject.SetActive(true);
        Set((CRestoreTaskPoolDataItem)data);
    }

    /// <inheritdoc />
    public void Recycle(Action onComplete)
    {
        _onCompleteRecycle = onComplete;

        // A card leaving with its animation is drawn over the cards that glide into its place.
        if (IsAnimating)
            Transform.SetAsLastSibling();
        _ = RecycleAfterAnimation();
    }

    /// <inheritdoc />
    public void ForceInstantRecycle()
    {
    }

    /// <inheritdoc />
    public void CancelRecycle() => _onCompleteRecycle = null;

    /// <inheritdoc />
    public void SetPosition(Vector3 position) => Transform.LocalPosition = position;

    /// <inheritdoc />
    public void SetParent(Transform parent) => Transform.SetParent(parent, false);

    /// <summary>Shows <paramref name="data"/>: a price while not done, the checkmark and the slide once done.</summary>
    public void Set(CRestoreTaskPoolDataItem data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _task = data.Task;
        IsComplete = data.IsComplete;
        var price = GetPrice();
        Icon?.SetSprite(data.Icon);
        Title?.SetValue(data.Title);
        if (price is not null)
            BuyButton?.SetPrice(price, null);
        BuyButton?.GameObject.SetActive(!IsComplete);
        Checkmark?.GameObject.SetActive(IsComplete);
        BackgroundOverlay?.SetColor(Transparent, setAlpha: true);
        if (IsComplete)
            CompleteAnimation();
    }

    /// <summary>The task's share of its episode's price; a share of 0 is free. None without a task or a player.</summary>
    public IValueEntity? GetPrice()
    {
        if (_task is null || _userProvider?.User is not { } user || _episodePriceProvider is null)
            return null;
        var episode = user.Episodes.GetEpisode(_task.EpisodeId);
        var price = _episodePriceProvider.GetPrice(episode.Id, _task.Id, episode.TotalPrice);
        return price.Count == 0 ? CFreeValueEntity.CreateNew() : price;
    }

    /// <summary>The done card's animation: a wait, the sound, the checkmark's punch, then the overlay's fade joined by the slide.</summary>
    public void CompleteAnimation()
    {
        _completeAnimation?.Kill();
        var sequence = Tweens.Sequence()
            .AppendInterval(CompleteDelay)
            .AppendCallback(() => _audioHandler?.PlayCompleteSound());
        if (Checkmark is { } checkmark)
            sequence = sequence.Append(checkmark.TweenPunchScale(CheckmarkPunch, PunchDuration, 0, 0f));
        if (BackgroundOverlay is { } overlay)
            sequence = sequence.Append(overlay.DOColor(_backgroundColor, SlideDuration, true));
        sequence = sequence.Join(Transform.TweenLocalMoveX(SlideDistance, SlideDuration).SetRelative().SetEase(Ease.InSine));
        Sequence? kept = null;
        void Ended()
        {
            if (_completeAnimation == kept)
                _completeAnimation = null;
        }

        kept = sequence.OnComplete(Ended).OnKill(Ended);
        _completeAnimation = kept;
    }

    private void OnBuy()
    {
        var task = _task ?? throw new InvalidOperationException("A restore-episode card was bought before it showed a task");
        var bus = _eventBus ?? throw new InvalidOperationException("The restore-episode card has not been injected");
        bus.Send(new CActivateEpisodeTaskSignal(task));
        bus.Send(new CEpisodeTaskActivatedSignal(task));
    }

    private async Task RecycleAfterAnimation()
    {
        try
        {
            await GameObject.World.Loop.Tasks.WaitWhile(() => _completeAnimation is not null, FrameTiming.Update, _ctsProvider?.Token ?? default);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (_onCompleteRecycle is not { } onComplete)
            return;
        _onCompleteRecycle = null;
        GameObject.SetActive(false);
        onComplete();
    }
}
