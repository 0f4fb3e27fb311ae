/*
 * Builds a small UI world without a window or real devices. The constructor creates the frame
 * pump, world, blank scene and null backends, attaches the UI system to them, and only then adds
 * the canvas and event system objects. Tests place elements with Node or Add and drive them with
 * the pointer helpers. Each helper scripts the input and then steps a frame, because the loop
 * polls input only while it runs.
 */
using System.Numerics;
using Selk.Platform.Input;
using Selk.Platform.Logging;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.Timing;
using Selk.Platform.UI;

namespace Platform.Tests.UI;

/// <summary>A world with an overlay canvas (raycaster included), an event system and scripted input, on a manual clock.</summary>
internal sealed class UiHarness
{
    public UiHarness(int width = 1260, int height = 600, bool withScaler = false)
    {
        Pump = new TestFramePump();
        // Subscribed before the world is created, so that problems logged during setup are caught
        // too. Warnings count as well as errors.
        Pump.Loop.Log.MessageLogged += (level, message, _) =>
        {
            if (level >= LogLevel.Warning)
            {
                Errors.Add(message);
            }
        };
        World = new World(Pump.Loop);
        // A scene is loaded before any GameObject is created, so that the objects below have one
        // to live in.
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Render = new NullRenderBackend { Width = width, Height = height };
        Ui = UiSystem.For(World);
        Ui.Attach(Render, Input);
        Pump.Loop.Register(FramePhase.Input, Input.Poll, int.MinValue);

        var canvasObject = new GameObject("Canvas", withRectTransform: true);
        Canvas = canvasObject.AddComponent<Canvas>();
        if (withScaler)
        {
            // Stays null unless asked for, so that by default canvas units equal screen pixels and
            // tests can use the same numbers for both.
            Scaler = canvasObject.AddComponent<CanvasScaler>();
        }

        Raycaster = canvasObject.AddComponent<GraphicRaycaster>();
        Events = new GameObject("EventSystem").AddComponent<EventSystem>();
        Canvas.ForceUpdateCanvases();
    }

    public TestFramePump Pump { get; }

    public World World { get; }

    public NullInputBackend Input { get; } = new();

    public NullRenderBackend Render { get; }

    public UiSystem Ui { get; }

    public Canvas Canvas { get; }

    public CanvasScaler? Scaler { get; }

    public GraphicRaycaster Raycaster { get; }

    public EventSystem Events { get; }

    public List<string> Errors { get; } = [];

    public RectTransform CanvasRect => Canvas.RectTransform;

    /// <summary>An object under <paramref name="parent"/> covering <paramref name="screen"/> (x, y, width, height) of its parent, anchored at its bottom-left.</summary>
    public RectTransform Node(string name, Transform? parent, float x, float y, float width, float height)
    {
        var obj = new GameObject(name, withRectTransform: true);
        // The cast holds only because the object was created with withRectTransform.
        var rect = (RectTransform)obj.Transform;
        rect.SetParent(parent ?? CanvasRect, false);
        // With both anchors and the pivot at one corner, AnchoredPosition and SizeDelta act as a
        // plain position and size, whatever the parent's size.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    /// <summary>A node with a component of type <typeparamref name="T"/>.</summary>
    public T Add<T>(string name, Transform? parent, float x, float y, float width, float height)
        where T : Component, new() => Node(name, parent, x, y, width, height).GameObject.AddComponent<T>();

    public void Frame(int frames = 1) => Pump.Step(frames);

    public void Press(float x, float y)
    {
        Input.PressPointer(new Vector2(x, y));
        Frame();
    }

    public void MoveTo(float x, float y)
    {
        Input.MovePointer(new Vector2(x, y));
        Frame();
    }

    public void Release()
    {
        Input.ReleasePointer();
        Frame();
    }

    public void Click(float x, float y)
    {
        // The press and the release fall in separate frames, so a click advances the clock by two.
        Press(x, y);
        Release();
    }
}
