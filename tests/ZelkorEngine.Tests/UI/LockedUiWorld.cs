/*
 * Builds the stage for UI tests: a stepped frame loop, a world with a blank scene, a render
 * backend without output and an input backend that tests script. The constructor wires these in
 * order, and Button and Click then add targets and send presses through the same input polling and
 * raycasting that the event system uses. Nothing moves until the pump is stepped.
 */
using System.Numerics;
using Selk.Platform.Input;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.Timing;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI;

/// <summary>A headless world of the given screen size with the game's event system, one overlay canvas with the game's raycaster and scripted input.</summary>
internal sealed class LockedUiWorld
{
    public LockedUiWorld(int width = 1260, int height = 600)
    {
        Pump = new TestFramePump();
        World = new World(Pump.Loop);
        // The objects below are created without naming a world or scene, so both have to exist
        // first.
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Ui = UiSystem.For(World);
        // The backend carries the screen size, from which the event system's drag threshold
        // follows, so it is attached before Events is constructed.
        Ui.Attach(new NullRenderBackend { Width = width, Height = height }, Input);
        // Polls the scripted input in the frame's Input phase, so a press set between steps takes
        // effect in the next one.
        Pump.Loop.Register(FramePhase.Input, Input.Poll, int.MinValue);
        var canvas = new GameObject("Canvas", withRectTransform: true);
        Canvas = canvas.AddComponent<Canvas>();
        Raycaster = canvas.AddComponent<CGraphicRaycaster>();
        Events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        Events.Construct();
        Canvas.ForceUpdateCanvases();
    }

    public TestFramePump Pump { get; }

    public World World { get; }

    public UiSystem Ui { get; }

    public NullInputBackend Input { get; } = new();

    public Canvas Canvas { get; }

    public CGraphicRaycaster Raycaster { get; }

    public CEventSystem Events { get; }

    /// <summary>A button covering (x, y, width, height) of the canvas that counts its clicks into <paramref name="clicks"/> under its name.</summary>
    public Button Button(string name, float x, float y, float width, float height, List<string> clicks)
    {
        var rect = (RectTransform)new GameObject(name, withRectTransform: true).Transform;
        rect.SetParent(Canvas.RectTransform, false);
        // Anchors and pivot at zero make x and y the lower left corner, measured from that of the
        // canvas.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks.Add(name));
        Canvas.ForceUpdateCanvases();
        return button;
    }

    public void Click(float x, float y)
    {
        // Press and release get a frame each, because the input is polled once per frame and a
        // release in the same frame would hide the press.
        Input.PressPointer(new Vector2(x, y));
        Pump.Step();
        Input.ReleasePointer();
        Pump.Step();
    }
}
