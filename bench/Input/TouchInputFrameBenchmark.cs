using System.Numerics;
using Application.Input;
using Application.Signals;
using BenchmarkDotNet.Attributes;
using Selk.Platform.Input;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.Timing;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Bench.Input;

/// <summary>
/// The touch surface's per-frame path: a whole frame of the event system, the surface and the keys input with the
/// mouse idle, held still and dragging, and one pinch move of two touch pointers routed through the event system.
/// Idle and held frames allocate nothing; a move allocates only the signal it sends.
/// </summary>
[MemoryDiagnoser]
public class TouchInputFrameBenchmark
{
    private TestFramePump _pump = null!;
    private World _world = null!;
    private NullInputBackend _mouse = null!;
    private CEventSystem _events = null!;
    private float _heard;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _mouse = new NullInputBackend();
        UiSystem.For(_world).Attach(new NullRenderBackend { Width = 1260, Height = 600 }, _mouse);
        _pump.Loop.Register(FramePhase.Input, _mouse.Poll, int.MinValue);
        GameInput.Use(_mouse);

        var bus = new CRootEventBus();
        bus.Subscribe<CDragUpdateSignal>(s => _heard += s.MovementDelta.X);
        bus.Subscribe<CPinchUpdateSignal>(s => _heard += s.Delta);
        var canvas = new GameObject("Canvas", withRectTransform: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CGraphicRaycaster>();
        _events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        _events.Construct();
        var touch = CTouchInput.CreateFullSizeSurface(canvas.Transform, "TouchSurface");
        touch.Inject(bus, _events);
        touch.Construct();
        touch.Initialize();
        new GameObject("Keys").AddComponent<CKeysInput>().Inject(bus, _events);

        _pump.Step(3);
    }

    /// <summary>The same world with two touch pointers down on the surface.</summary>
    [GlobalSetup(Target = nameof(PinchMove))]
    public void SetupPinch()
    {
        Setup();
        _events.ProcessTouch(0, new Vector2(100, 300), TouchPhase.Began);
        _events.ProcessTouch(1, new Vector2(400, 300), TouchPhase.Began);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        GameInput.Use(null);
        _world.Dispose();
    }

    /// <summary>A frame with the mouse up and nothing pressed.</summary>
    [Benchmark(Baseline = true)]
    public void IdleFrame() => _pump.Step();

    /// <summary>A frame with the mouse down on the surface, not moving.</summary>
    [Benchmark]
    public void HeldStillFrame()
    {
        _mouse.PressPointer(new Vector2(600, 300));
        _pump.Step();
    }

    /// <summary>A frame with the mouse down on the surface, moving: one drag update.</summary>
    [Benchmark]
    public void MovingFrame()
    {
        _frame++;
        _mouse.PressPointer(new Vector2(600 + (_frame & 1), 300));
        _pump.Step();
    }

    /// <summary>One move of the second touch pointer: one pinch update.</summary>
    [Benchmark]
    public void PinchMove()
    {
        _frame++;
        _events.ProcessTouch(1, new Vector2(400 + (_frame & 1), 300), TouchPhase.Moved);
    }
}
