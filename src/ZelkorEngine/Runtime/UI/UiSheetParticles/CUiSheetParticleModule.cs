using System.Collections;
using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// The UI particle emitter: each emission spawns its particles evenly over its time from a start point towards a
/// target; every running particle steps once per frame after the updates, finished ones wait in a pool, and each
/// finished particle and the end of each emission are reported.
/// </summary>
public partial class CUiSheetParticleModule : Behaviour
{
    private readonly List<CUiSheetParticle> _freeParticles = [];
    private readonly List<SRunningParticle> _runningParticles = [];
    private Transform? _trans;
    private Routine? _emittingRoutine;
    private CActiveModule? _emittingModule;

    /// <summary>The particle template. Set on the template.</summary>
    public CUiSheetParticle? Template { get; set; }

    /// <summary>Scaled time since the scene loaded instead of unscaled time. Set on the template.</summary>
    public bool UseTimescale { get; set; }

    /// <summary>Raised for every finished particle, after its emission's own action.</summary>
    public CEvent<SParticleModuleData> OnParticleFinished { get; private set; } = null!;

    /// <summary>Set by a forced fade; ends every emission routine at its next step.</summary>
    public bool BlendOutForced { get; private set; }

    /// <summary>Particles in flight.</summary>
    public int RunningCount => _runningParticles.Count;

    /// <summary>Idle particles waiting in the pool.</summary>
    public int FreeCount => _freeParticles.Count;

    /// <summary>The particles in flight, oldest first.</summary>
    public IEnumerable<CUiSheetParticle> RunningParticles => _runningParticles.Select(r => r.Particle);

    /// <summary>Creates the finished event; call before the first emission.</summary>
    public void Init() => OnParticleFinished = new CEvent<SParticleModuleData>("OnParticleFinished", Template?.GameObject ?? GameObject, 0);

    /// <summary>Starts an emission of <paramref name="count"/> particles over <paramref name="overTime"/> seconds and returns its id.</summary>
    public Guid Emit(
        int count, float overTime, Vector3 start, Transform end,
        Action<SParticleModuleData>? onEmitCompleted, Action<Guid>? onComplete, Action<SParticleModuleData>? onParticleSpawned)
    {
        _trans = Transform;
        BlendOutForced = false;
        var module = new CActiveModule(Guid.NewGuid(), count, onEmitCompleted, onComplete, onParticleSpawned);
        _emittingModule = module;
        var routine = StartRoutine(Emission(module, overTime, start, end));
        if (_emittingModule == module)
            _emittingRoutine = routine;
        return module.Guid;
    }

    /// <summary>Fades every running particle out over <paramref name="duration"/> and spawns nothing more.</summary>
    public void SetForcedBlendOut(float duration)
    {
        StopEmittingRoutine();
        if (_runningParticles.Count == 0)
            return;
        var now = Now;
        foreach (var running in _runningParticles)
        {
            running.Particle.SetForceBlendOutTime(duration, now);
            running.Module.CapTargetEmitCountToCurrentSpawnedCount();
        }

        BlendOutForced = true;
    }

    /// <summary>Gives the pool, the running particles when asked and the template this sprite.</summary>
    public void SetSprite(Sprite? sprite, bool includeRunning, bool setNativeSize)
    {
        foreach (var particle in _freeParticles)
            particle.SetSprite(sprite, setNativeSize);
        if (includeRunning)
        {
            foreach (var running in _runningParticles)
                running.Particle.SetSprite(sprite, setNativeSize);
        }

        if (Template is not null)
        {
            Template.Init();
            Template.SetSprite(sprite, setNativeSize);
        }
    }

    /// <summary>Multiplies the phase lengths of every later flight by <paramref name="mod"/>.</summary>
    public void SetMoveSpeedMod(float mod)
    {
        foreach (var particle in _freeParticles)
            particle.SetMoveSpeedMod(mod);
        foreach (var running in _runningParticles)
            running.Particle.SetMoveSpeedMod(mod);
        if (Template is not null)
        {
            Template.Init();
            Template.SetMoveSpeedMod(mod);
        }
    }

    /// <summary>
    /// Stops the emission routine started last. An emission stopped before its first particle reports completion at
    /// once, as no particle of it will ever finish.
    /// </summary>
    public void StopEmittingRoutine()
    {
        if (_emittingRoutine is not null)
            StopRoutine(_emittingRoutine);
        _emittingRoutine = null;
        if (_emittingModule is { CurrentSpawnedCount: 0, Completed: false } module)
        {
            module.CapTargetEmitCountToCurrentSpawnedCount();
            module.Complete();
        }

        _emittingModule = null;
    }

    /// <summary>Emits 100 particles over 10 s from (500, 500, 500) to the module itself.</summary>
    public void Test() => Emit(100, 10f, new Vector3(500f, 500f, 500f), Transform, null, null, null);

    /// <summary>Forces a fade of 0.3 s.</summary>
    public void TestBlend() => SetForcedBlendOut(0.3f);

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        Template?.GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var now = Now;
        var dt = UseTimescale ? GameObject.World.Time.DeltaTime : GameObject.World.Time.UnscaledDeltaTime;
        for (var i = _runningParticles.Count - 1; i >= 0; i--)
        {
            var running = _runningParticles[i];
            if (running.Particle.UpdateParticle(now, dt))
                continue;
            var module = running.Module;
            module.IncreaseFinishedCount();
            _runningParticles.RemoveAt(i);
            _freeParticles.Add(running.Particle);
            var data = new SParticleModuleData(module.Guid, module.CurrentFinishedCount);
            module.OnEmitComplete?.Invoke(data);
            OnParticleFinished?.Invoke(data);
            if (module.CurrentFinishedCount >= module.TargetEmitCount)
                module.Complete();
        }

        if (_runningParticles.Count > 0)
            _runningParticles[0].Particle.MarkMeshDirty();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        OnParticleFinished?.Clear();
        base.OnDestroy();
    }

    private float Now => UseTimescale ? (float)GameObject.World.Time.TimeSinceLevelLoad : (float)GameObject.World.Time.UnscaledTime;

    private IEnumerator Emission(CActiveModule module, float overTime, Vector3 start, Transform end)
    {
        var t0 = Now;
        var canvas = GetComponentInParent<Canvas>(true);
        var canvasScale = canvas is null ? 1f : canvas.RootCanvas.Transform.LocalScale.X;
        while (true)
        {
            if (module.CurrentSpawnedCount >= module.TargetEmitCount || BlendOutForced)
            {
                if (_emittingModule == module)
                {
                    _emittingRoutine = null;
                    _emittingModule = null;
                }

                if (module.TargetEmitCount <= 0)
                    module.Complete();

                yield break;
            }

            var progress = overTime <= 0f ? 1f : Math.Clamp((Now - t0) / overTime, 0f, 1f);
            var due = (int)MathF.Ceiling(progress * module.TargetEmitCount) - module.CurrentSpawnedCount;
            for (var i = 0; i < due; i++)
            {
                var particle = GetNew(module);
                particle.Refresh(Now, start, end, canvasScale, i);
                module.IncreaseSpawnedCount();
                module.OnParticleSpawned?.Invoke(new SParticleModuleData(module.Guid, module.CurrentSpawnedCount));
            }

            yield return null;
        }
    }

    private CUiSheetParticle GetNew(CActiveModule module)
    {
        CUiSheetParticle particle;
        if (_freeParticles.Count > 0)
        {
            particle = _freeParticles[0];
            _freeParticles.RemoveAt(0);
        }
        else
        {
            particle = Instantiate(Template!, _trans ?? Transform);
            particle.Init();
        }

        _runningParticles.Add(new SRunningParticle(particle, module));
        return particle;
    }
}
