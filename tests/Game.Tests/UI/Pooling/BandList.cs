using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using UI.Pooling;
using ZelkorEngine;

namespace Selk.Game.Tests.UI.Pooling;

/// <summary>
/// A rubber-band list over a column of 100 × 50 cells 10 apart (pivots at y = −25 − 60·i), every row visible,
/// a delay of 0.2 s and a move of 0.5 s, stepped in frames of 0.05 s.
/// </summary>
internal sealed class BandList
{
    public const float Delay = 0.2f;
    public const float Move = 0.5f;

    public BandList()
    {
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        var root = new GameObject("List", withRectTransform: true);
        Updater = root.AddComponent<CPooledViewRubberBandUpdater>();
        var viewport = new GameObject("Viewport", withRectTransform: true);
        viewport.Transform.SetParent(root.Transform, false);
        viewport.AddComponent<CPooledViewVisibilityCheckerPlaceholder>();
        var content = new GameObject("Content", withRectTransform: true);
        content.Transform.SetParent(viewport.Transform, false);
        var rect = (RectTransform)content.Transform;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(100f, 0f);
        Band = content.AddComponent<CPooledViewRubberBandPositionProvider>();
        var column = content.AddComponent<CVerticalPooledViewPositionProvider>();
        column.CellSize = new Vector2(100f, 50f);
        column.Spacing = 10f;
        Items = content.AddComponent<BandItems>();
        content.AddComponent<CPooledViewContentSizeSetterPlaceholder>();
        Band.TargetPositionProviderObject = content;
        Band.DelayDuration = Delay;
        Band.MoveDuration = Move;
        Band.Construct();
        Updater.Init(Data);
    }

    public TestFramePump Pump { get; } = new(0.05f);

    public World World { get; }

    public CPooledViewRubberBandUpdater Updater { get; }

    public CPooledViewRubberBandPositionProvider Band { get; }

    public BandItems Items { get; }

    public CPooledViewDataProvider Data { get; } = new();

    public static float Pivot(int index) => -25f - (60f * index);

    public static List<BandRow> Rows(int count) => Enumerable.Range(0, count).Select(i => new BandRow(i)).ToList();

    /// <summary>Sets the data and updates, as a menu does after a change.</summary>
    public void Show(IReadOnlyList<BandRow> rows)
    {
        Data.SetData(rows);
        Updater.UpdateView();
    }

    /// <summary>Shows the rows and lets the list settle.</summary>
    public void Settle(IReadOnlyList<BandRow> rows)
    {
        Show(rows);
        Updater.ForceFinishRubberBand();
        Pump.Step(2);
    }

    public float Y(BandRow row) => Items.Views[row].Position.Y;

    /// <summary>Steps frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Wait(float seconds) => Pump.Step((int)MathF.Round(seconds / Pump.FrameSeconds));
}
