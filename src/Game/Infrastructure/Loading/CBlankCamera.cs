using Application.BaseConfigs;
using Application.GameModeData;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Infrastructure.Loading;

/// <summary>
/// The fallback camera that draws while no loaded scene brings its own: each announced scene switches it off
/// when its config carries <see cref="ESceneTag.HaveOwnCamera"/>, and on otherwise.
/// </summary>
public sealed class CBlankCamera : Behaviour, IInitializable, IDestroyable
{
    private IEventBus? _eventBus;
    private CResourceConfigs? _resourceConfigs;
    private Guid _subscription;

    /// <summary>The owned camera: the one on this object, added when missing.</summary>
    public Camera Camera => GameObject.GetComponent<Camera>() ?? GameObject.AddComponent<Camera>();

    /// <summary>Receives the bus and the resource configs.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, CResourceConfigs resourceConfigs)
    {
        _eventBus = eventBus;
        _resourceConfigs = resourceConfigs;
    }

    /// <inheritdoc />
    public void Initialize() =>
        _subscription = (_eventBus ?? throw new InvalidOperationException("the blank camera has not been injected")).Subscribe<CSceneLoadedSignal>(OnSceneLoaded);

    /// <inheritdoc />
    public void OnObjectDestroy() => _eventBus?.Unsubscribe(_subscription);

    private void OnSceneLoaded(CSceneLoadedSignal signal)
    {
        var config = _resourceConfigs?.Scenes.GetConfig(signal.Id);
        Camera.Enabled = config is null || !config.Tags.HasFlag(ESceneTag.HaveOwnCamera);
    }
}
