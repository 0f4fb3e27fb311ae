using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using UI.Tooltips;
using ZelkorEngine;

namespace UI.FeatureLocking;

/// <summary>The tap area of a locked feature: a tooltip naming the opening level, and the padlock's shake.</summary>
public sealed class CLockedFeatureTooltip : Behaviour, IInitializable
{
    /// <summary>The tooltip's key, given the opening level.</summary>
    public const string UnlockLevelKey = "General.UnlockLevel";

    private IEventBus _eventBus = null!;
    private CUserProvider _userProvider = null!;

    /// <summary>The padlock. Set on the template.</summary>
    public CUiAnimatedLock? AnimatedLock { get; set; }

    /// <summary>The feature. Set on the template.</summary>
    public ELevelUnlockableFeature Id { get; set; }

    /// <summary>Receives the event bus and the user provider.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, CUserProvider userProvider)
    {
        _eventBus = eventBus;
        _userProvider = userProvider;
    }

    /// <summary>Makes a tap on its button show the tooltip.</summary>
    public void Initialize() => GetComponent<CUiButton>()?.SetAction(OnClick);

    /// <summary>Shows the tooltip and shakes the padlock.</summary>
    public void OnClick()
    {
        var level = _userProvider.User?.FeatureUnlockLevels.UnlockLevel(Id) ?? 0;
        _eventBus.Send(new CSignalTooltip(UnlockLevelKey, true, level));
        AnimatedLock?.PlayLockedAnimation();
    }
}
