using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Application.Cameras;

/// <summary>
/// A game-mode scene's camera: it starts on its default layers and goes back to them, with post-processing, when
/// asked and whenever a game mode is activated.
/// </summary>
public class CBaseCamera : Behaviour, ICameraProvider, IBaseCamera, IConstructable, IInitializable
{
    private int _defaultCullingMask = 1;
    private IEventBus _eventBus = null!;
    private Camera? _camera;
    private Guid? _activatedSubscription;

    /// <summary>The layers drawn by default, one bit a layer (the default layer only unless set).</summary>
    public int DefaultCullingMask
    {
        get => _defaultCullingMask;
        set => _defaultCullingMask = value;
    }

    /// <summary>The camera component of this object, looked up again once the cached one is destroyed.</summary>
    public virtual Camera Camera
    {
        get
        {
            if (!EngineObject.IsAlive(_camera))
                _camera = GetComponent<Camera>() ?? throw new InvalidOperationException($"'{Name}' has no camera component");

            return _camera!;
        }
    }

    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    public virtual void DisableRenderingMask()
    {
        Camera.CullingMask = 0;
        SetActivePostProcess(false);
    }

    public virtual void ResetRenderingMask()
    {
        Camera.CullingMask = _defaultCullingMask;
        SetActivePostProcess(true);
    }

    public virtual void Construct() => Camera.CullingMask = _defaultCullingMask;

    public virtual void Initialize() => _activatedSubscription = _eventBus.Subscribe<CGameModeActivatedSignal>(_ => ResetRenderingMask());

    /// <summary>Switches this camera's post-processing.</summary>
    public void SetActivePostProcess(bool isActive) => Camera.PostProcessing = isActive;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_activatedSubscription is { } token)
            _eventBus.Unsubscribe(token);
    }
}
