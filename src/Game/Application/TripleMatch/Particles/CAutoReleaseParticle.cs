/*
 * Runs one pooled effect object through its cycle. The pool hands over a return callback, a take
 * starts the systems and enables the component, and Update then polls until the object can go back
 * through that callback. Coming back stops the systems and disables the component, so Enabled also
 * marks an effect in use. Construct has to run before the first take, because SetActive works on
 * the array cached there.
 */
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Particles;

/// <summary>
/// Plays a pooled effect when taken and gives it back once its own particle system has stopped (never in the
/// frame it started or stopped), or at once when the mode is left.
/// </summary>
public sealed class CAutoReleaseParticle : Behaviour, IConstructable, IInitializable, IOnPoolInit, IOnGetFromPool, IOnReturnToPool
{
    private ParticleSystem[] _allChildParticleSystems = [];
    private ParticleSystem? _particleSystem;
    private Action<GameObject>? _returnToPoolAction;
    private int _stateChangeFrame = -1;
    private IEventBus? _eventBus;

    /// <summary>Takes the level bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void OnPoolInit(Action<GameObject> returnToPoolAction) => _returnToPoolAction = returnToPoolAction;

    /// <inheritdoc />
    public void Construct()
    {
        _particleSystem = GetComponent<ParticleSystem>();
        _allChildParticleSystems = GameObject.GetComponentsInChildren<ParticleSystem>(true);
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus?.Subscribe<CGameModeDeactivatedSignal>(_ => OnGameModeDeactivated());

    /// <inheritdoc />
    public void OnGetFromPool() => SetActive(true);

    /// <inheritdoc />
    public void OnReturnToPool() => SetActive(false);

    /// <inheritdoc />
    protected override void Update() => TryExpire();

    private void SetActive(bool isActive)
    {
        _stateChangeFrame = GameObject.World.Time.FrameCount;
        var systems = _allChildParticleSystems;
        for (var i = 0; i < systems.Length; i++)
        {
            if (isActive)
            {
                // The array already holds the children, so each system is started singly and
                // nested ones are not started again through their parents.
                systems[i].Play(withChildren: false);
            }
            else
            {
                systems[i].Stop(withChildren: false);
            }
        }

        Enabled = isActive;
    }

    private void TryExpire()
    {
        // Taken in frame 100, the effect stays through frame 100 whatever IsPlaying says and can
        // go from 101. Without a particle system it counts as finished.
        if (_particleSystem is { IsPlaying: true } || GameObject.World.Time.FrameCount == _stateChangeFrame)
        {
            return;
        }

        Release();
    }

    private void OnGameModeDeactivated()
    {
        // A returned effect is disabled, so this check keeps it from being returned twice.
        if (Enabled && !IsDestroyed)
        {
            Release();
        }
    }

    private void Release() => _returnToPoolAction?.Invoke(GameObject);
}
