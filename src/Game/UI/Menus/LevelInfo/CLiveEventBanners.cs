using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ServerData.Configs.LiveEvents;
using UI.LiveEvents;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>
/// The live-event banner strip of the level-info menu: at most one banner shows, the first valid one after sorting
/// those with event data first, then by the event's banner priority. It slides 300 up into place in 0.25 s and back.
/// </summary>
public sealed class CLiveEventBanners : Behaviour, IConstructable, IInitializable, IDestroyable
{
    /// <summary>How far below its place the strip starts and ends.</summary>
    public const float SlideOffset = 300f;

    /// <summary>Seconds of a slide.</summary>
    public const float SlideSeconds = 0.25f;

    private readonly List<CLiveEventBannerBase> _banners = [];
    private CLiveEventsConfig? _liveEventsConfig;
    private IEventBus? _eventBus;
    private Guid _changedSubscription;
    private float _defaultVerticalPosition;
    private Sequence _slide;

    /// <summary>The banners in their current order.</summary>
    public IReadOnlyList<CLiveEventBannerBase> Banners => _banners;

    /// <summary>The strip's local y at set-up.</summary>
    public float DefaultVerticalPosition => _defaultVerticalPosition;

    /// <summary>Receives the live-event table and the event bus.</summary>
    [Inject]
    public void Inject(CLiveEventsConfig liveEventsConfig, IEventBus eventBus)
    {
        _liveEventsConfig = liveEventsConfig;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Construct()
    {
        _banners.Clear();
        _banners.AddRange(GetComponentsInChildren<CLiveEventBannerBase>(true));
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _defaultVerticalPosition = Transform.LocalPosition.Y;
        GameObject.SetActive(false);
    }

    /// <summary>Repaints the strip at every change of the live events from now on.</summary>
    public void SubscribeToChanges()
    {
        if (_changedSubscription == Guid.Empty && _eventBus is not null)
            _changedSubscription = _eventBus.Subscribe<CLiveEventsChangedSignal>(_ => Repaint());
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        if (_changedSubscription != Guid.Empty)
            _eventBus?.Unsubscribe(_changedSubscription);
        _changedSubscription = Guid.Empty;
    }

    /// <summary>Whether any banner's event is active and unlocked.</summary>
    public bool HasValidBanner()
    {
        foreach (var banner in _banners)
        {
            if (banner.IsValid())
                return true;
        }

        return false;
    }

    /// <summary>While the strip is active: sorts the banners, shows the first valid one and hides the rest.</summary>
    public void Repaint()
    {
        if (!GameObject.ActiveSelf)
            return;

        _banners.Sort(Compare);
        var shown = false;
        foreach (var banner in _banners)
        {
            if (!shown && banner.IsValid())
            {
                banner.Show();
                shown = true;
            }
            else
            {
                banner.Hide();
            }
        }
    }

    /// <summary>Activates the strip and slides it up into place.</summary>
    public void AnimateIn()
    {
        GameObject.SetActive(true);
        Slide(_defaultVerticalPosition - SlideOffset, _defaultVerticalPosition, deactivate: false);
    }

    /// <summary>Slides the strip down out of place and deactivates it.</summary>
    public void AnimateOut() => Slide(_defaultVerticalPosition, _defaultVerticalPosition - SlideOffset, deactivate: true);

    /// <summary>Slides in, then repaints.</summary>
    public void Enable()
    {
        AnimateIn();
        Repaint();
    }

    /// <summary>Slides out.</summary>
    public void Disable() => AnimateOut();

    private void Slide(float from, float to, bool deactivate)
    {
        _slide.Kill();
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { Y = from };
        _slide = Tweens.Sequence().Append(Transform.TweenLocalMoveY(to, SlideSeconds));
        if (deactivate)
            _slide.AppendCallback(() => GameObject.SetActive(false));
    }

    private int Compare(CLiveEventBannerBase a, CLiveEventBannerBase b)
    {
        var aData = a.HasEventData();
        var bData = b.HasEventData();
        if (aData != bData)
            return aData ? -1 : 1;
        return Priority(b).CompareTo(Priority(a));
    }

    private int Priority(CLiveEventBannerBase banner) => _liveEventsConfig?.GetBannerPriority(banner.Id) ?? 0;
}
