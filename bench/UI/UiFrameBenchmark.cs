using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Selk.Platform.Input;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.Timing;
using Selk.Platform.UI;

namespace Selk.Bench.UI;

/// <summary>
/// One frame of a scroll view holding rows in a vertical group, each row a horizontal group of an image and a
/// text (1,000 elements in all): the canvas update, the event system and the draw through the null backend,
/// steady and with one text changed per frame.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmark
{
    private const int Rows = 500;

    private readonly string[] _labels = new string[16];
    private TestFramePump _pump = null!;
    private World _world = null!;
    private NullRenderBackend _render = null!;
    private UiSystem _ui = null!;
    private UiText[] _texts = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < _labels.Length; i++)
        {
            _labels[i] = "Row " + i.ToString(CultureInfo.InvariantCulture);
        }

        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _render = new NullRenderBackend { Width = 1260, Height = 600 };
        var input = new NullInputBackend();
        _ui = UiSystem.For(_world);
        _ui.Attach(_render, input);
        _pump.Loop.Register(FramePhase.Input, input.Poll, int.MinValue);
        _pump.Loop.Register(FramePhase.Render, Draw);

        var canvasObject = new GameObject("Canvas", withRectTransform: true);
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        canvasObject.AddComponent<GraphicRaycaster>();
        new GameObject("EventSystem").AddComponent<EventSystem>();

        var view = Child("View", canvasObject.Transform, Vector2.Zero, Vector2.One);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        view.GameObject.AddComponent<Image>().Color = new Color(0.1f, 0.1f, 0.2f);
        view.GameObject.AddComponent<RectMask2D>();
        var content = Child("Content", view, new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1f);
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.ChildForceExpandHeight = false;
        column.Spacing = 4;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        scroll.Horizontal = false;

        _texts = new UiText[Rows];
        for (var i = 0; i < Rows; i++)
        {
            var row = Child("Row", content, Vector2.Zero, Vector2.Zero);
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 48;
            var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
            group.Spacing = 8;
            var icon = Child("Icon", row, Vector2.Zero, Vector2.Zero);
            icon.GameObject.AddComponent<Image>().Color = new Color(0.9f, 0.5f, 0.2f);
            var label = Child("Label", row, Vector2.Zero, Vector2.Zero);
            var text = label.GameObject.AddComponent<UiText>();
            text.FontSize = 28;
            text.Text = _labels[i % _labels.Length];
            _texts[i] = text;
        }

        // The first frames lay out and build every mesh; what is left is the steady state.
        _pump.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>A frame in which nothing changes.</summary>
    [Benchmark(Baseline = true)]
    public void SteadyFrame() => _pump.Step();

    /// <summary>A frame in which one text changes, so its layout and mesh are rebuilt.</summary>
    [Benchmark]
    public void OneTextChangedPerFrame()
    {
        _frame++;
        _texts[_frame % Rows].Text = _labels[_frame % _labels.Length];
        _pump.Step();
    }

    private static RectTransform Child(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax)
    {
        var rect = (RectTransform)new GameObject(name, withRectTransform: true).Transform;
        rect.SetParent(parent, false);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }

    private void Draw()
    {
        _render.BeginFrame(Color.Black);
        _ui.Draw(_render);
        _render.EndFrame();
    }
}
