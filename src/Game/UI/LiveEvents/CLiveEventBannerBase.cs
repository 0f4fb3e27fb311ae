using Application.User;
using Infrastructure.LiveEvents;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData;
using ZelkorEngine;

namespace UI.LiveEvents;

/// <summary>
/// The base of the live-event banners of the level-info menu: valid while its event is active and unlocked for the
/// player; shown with its active look when the event's data is present, else with its inactive look.
/// </summary>
public abstract class CLiveEventBannerBase : Behaviour, IInitializable
{
    /// <summary>The look without event data. Set on the template.</summary>
    public GameObject? Inactive { get; set; }

    /// <summary>The look with event data. Set on the template.</summary>
    public GameObject? Active { get; set; }

    /// <summary>The banner's button. Set on the template.</summary>
    public CUiButton? Button { get; set; }

    /// <summary>The player.</summary>
    protected CUserProvider UserProvider { get; private set; } = null!;

    /// <summary>The live-event analytics.</summary>
    protected CLiveEventAnalytics LiveEventAnalytics { get; private set; } = null!;

    /// <summary>The banner's event.</summary>
    public abstract ELiveEventId Id { get; }

    /// <summary>Receives the player and the analytics.</summary>
    [Inject]
    public void Inject(CUserProvider userProvider, CLiveEventAnalytics liveEventAnalytics)
    {
        UserProvider = userProvider;
        LiveEventAnalytics = liveEventAnalytics;
    }

    /// <inheritdoc />
    public virtual void Initialize() => Button?.SetAction(OnClick);

    /// <summary>Whether the player's live events report this event active and unlocked.</summary>
    public bool IsValid() =>
        UserProvider.User?.LiveEvents is { } events && events.IsEventActive(Id) && events.IsEventUnlocked(Id);

    /// <summary>Whether the event's data is present, for the banner strip's order.</summary>
    public bool HasEventData() => HasData();

    /// <summary>Activates the banner and repaints it.</summary>
    public virtual void Show()
    {
        GameObject.SetActive(true);
        Repaint();
    }

    /// <summary>Deactivates the banner.</summary>
    public virtual void Hide() => GameObject.SetActive(false);

    /// <summary>Reports the click.</summary>
    protected virtual void OnClick() => LiveEventAnalytics.InfoBannerClicked(Id);

    /// <summary>Whether the event's data is present.</summary>
    protected abstract bool HasData();

    /// <summary>Fills the active look.</summary>
    protected abstract void RepaintContent();

    private void Repaint()
    {
        var hasData = HasData();
        Inactive?.SetActive(!hasData);
        Active?.SetActive(hasData);
        if (hasData)
            RepaintContent();
    }
}
