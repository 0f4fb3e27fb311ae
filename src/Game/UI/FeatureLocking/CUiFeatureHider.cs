using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.General;
using ZelkorEngine;

namespace UI.FeatureLocking;

/// <summary>Keeps its object hidden until the player reaches the reveal level of its feature type, checked at every claimed level.</summary>
public sealed class CUiFeatureHider : Behaviour, IInitializable, IDestroyable
{
    private CHiddenFeaturesConfig _config = null!;
    private CUserProvider _userProvider = null!;
    private IEventBus _eventBus = null!;
    private Guid _subscription;

    /// <summary>What it hides. Set on the template.</summary>
    public EHiddenFeatureType Type { get; set; }

    /// <summary>Receives the hidden-features table, the user provider and the event bus.</summary>
    [Inject]
    public void Inject(CHiddenFeaturesConfig config, CUserProvider userProvider, IEventBus eventBus)
    {
        _config = config;
        _userProvider = userProvider;
        _eventBus = eventBus;
    }

    /// <summary>Shows or hides its object now and at every claimed level.</summary>
    public void Initialize()
    {
        Refresh();
        _subscription = _eventBus.Subscribe<CLevelClaimedSignal>(_ => Refresh());
    }

    /// <inheritdoc />
    public void OnObjectDestroy() => _eventBus.Unsubscribe(_subscription);

    /// <summary>Active exactly when the player's level has reached the reveal level.</summary>
    public void Refresh()
    {
        var level = _userProvider.User?.Progress.Level.LocalValue ?? 0;
        GameObject.SetActiveObject(level >= _config.GetRevealLevel(Type));
    }
}
