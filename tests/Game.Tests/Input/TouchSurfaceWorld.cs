/*
 * Sets up a headless game world for the input tests and records what the input code sends. Input
 * enters through Mouse, polled once per pumped frame, or through Finger, which calls the event
 * system directly. The touch surface and the keys input turn it into signals on Bus, and the
 * subscriptions made at the end of the constructor write each one to Heard as a line. Dispose must
 * run after each test, because the mouse is set on the static GameInput.
 */
using System.Globalization;
using System.Numerics;
using Application.Input;
using Application.Signals;
using Selk.Platform.Input;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.Timing;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Game.Tests.Input;

/// <summary>
/// A headless 1260 × 600 world with the game's event system, one canvas holding the full-size touch surface and a
/// keys input, scripted mouse input, and a log of every input signal the bus delivers, as short lines.
/// </summary>
internal sealed class TouchSurfaceWorld : IDisposable
{
    public TouchSurfaceWorld()
    {
        Pump = new TestFramePump();
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        UiSystem.For(World).Attach(new NullRenderBackend { Width = 1260, Height = 600 }, Mouse);
        // Polling is part of a frame, so a scripted press or scroll has no effect until the next
        // Pump.Step.
        Pump.Loop.Register(FramePhase.Input, Mouse.Poll, int.MinValue);
        GameInput.Use(Mouse);

        var canvas = new GameObject("Canvas", withRectTransform: true);
        Canvas = canvas.AddComponent<Canvas>();
        canvas.AddComponent<CGraphicRaycaster>();
        Events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        Events.Construct();

        Touch = CTouchInput.CreateFullSizeSurface(Canvas.RectTransform, "TouchSurface");
        // Inject comes first, so that the bus and the event system are there when Construct and
        // Initialize run.
        Touch.Inject(Bus, Events);
        Touch.Construct();
        Touch.Initialize();
        Keys = new GameObject("Keys").AddComponent<CKeysInput>();
        Keys.Inject(Bus, Events);
        // Finger can be called before any frame has run, so the layout is worked out now.
        Canvas.ForceUpdateCanvases();

        // The tests compare these lines word for word, so a change of format must be made there
        // too. Subscribing last keeps signals sent during the set-up out of the log.
        Listen<CTouchInputStartSignal>(s => $"touchStart {s.PointerId} {P(s.ScreenCoords)}");
        Listen<CTouchInputEndSignal>(s => $"touchEnd {s.PointerId} {P(s.ScreenCoords)} down {P(s.PointerDownPos)}");
        Listen<CDragStartSignal>(s => $"dragStart {s.PointerId} {P(s.ScreenCoords)}");
        Listen<CDragUpdateSignal>(s => $"drag {s.PointerId} {P(s.ScreenCoords)} by {P(s.MovementDelta)} from {P(s.DragStartPos)}");
        Listen<CDragEndSignal>(s => $"dragEnd {s.PointerId} {P(s.ScreenCoords)}");
        Listen<CPinchStartSignal>(_ => "pinchStart");
        Listen<CPinchUpdateSignal>(s => $"pinch {s.Delta.ToString(CultureInfo.InvariantCulture)}");
        Listen<CPinchEndSignal>(_ => "pinchEnd");
        Listen<CTapSignal>(_ => "tap");
        Listen<CEscapePressedSignal>(_ => "escape");
        Listen<CBlockedEscapePressedSignal>(_ => "blockedEscape");
    }

    public TestFramePump Pump { get; }

    public World World { get; }

    /// <summary>
    /// Property initialisers run before the constructor body, which already uses Mouse and Bus.
    /// </summary>
    public NullInputBackend Mouse { get; } = new();

    public CRootEventBus Bus { get; } = new();

    public Canvas Canvas { get; }

    public CEventSystem Events { get; }

    public CTouchInput Touch { get; }

    public CKeysInput Keys { get; }

    public List<string> Heard { get; } = [];

    /// <summary>A touch pointer's event, routed through the event system at once.</summary>
    public void Finger(int id, float x, float y, TouchPhase phase) => Events.ProcessTouch(id, new Vector2(x, y), phase);

    /// <summary>A UI object that covers the whole canvas above the touch surface, taking every press.</summary>
    public GameObject Cover(string name)
    {
        var cover = new GameObject(name, withRectTransform: true);
        var rect = (RectTransform)cover.Transform;
        rect.SetParent(Canvas.RectTransform, false);
        // Anchors from 0 to 1 with no extra size make the rect exactly as large as the canvas.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        cover.AddComponent<Image>();
        cover.AddComponent<Button>();
        Canvas.ForceUpdateCanvases();
        return cover;
    }

    public void Dispose() => GameInput.Use(null);

    private void Listen<T>(Func<T, string> line)
        where T : class, IEventBusSignal => Bus.Subscribe<T>(s => Heard.Add(line(s)));

    /// <summary>
    /// Writes at most two decimals and none for whole numbers, with a point in every culture: (1.5,
    /// 2) gives "1.5,2".
    /// </summary>
    private static string P(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"{v.X:0.##},{v.Y:0.##}");
}
