/*
 * Builds a booted world holding one complete pooled list and gives tests short ways to drive and
 * inspect it. The constructor wires viewport, content, layout, item provider and size setter, then
 * initialises the updater with the shared Data. Tests call Show or Scroll, which both end in
 * UpdateView, and read the outcome through ViewOf, Shown or the Journal that the row views write
 * to.
 */
using System.Numerics;
using Selk.Platform.Objects;
using ZelkorEngine.Tests.ZelkorFramework;

namespace ZelkorEngine.Tests.UI.Pooling;

/// <summary>
/// A pooled list without a canvas, so world units are local units: a 100 × 300 viewport centred on the origin
/// (world y from −150 to 150), its content hanging from the viewport's top, a column of 100 × 50 cells 10 apart.
/// </summary>
internal sealed class PooledList
{
    public PooledList(Action<GameObject>? layout = null, bool withoutShrinking = false, float contentHeight = 0f)
    {
        Life = new LifeWorld().Boot();
        var template = new GameObject("RowTemplate", withRectTransform: true);
        template.AddComponent<RecordingView>().Journal = Journal.Add;

        Root = new GameObject("List", withRectTransform: true);
        Updater = Root.AddComponent<CPooledViewUpdater>();
        var viewport = UiWidgets.Object("Viewport", Root);
        Viewport = (RectTransform)viewport.Transform;
        Viewport.SizeDelta = new Vector2(100f, 300f);
        Visibility = viewport.AddComponent<CPooledViewVisibilityChecker>();
        var content = UiWidgets.Object("Content", viewport);
        Content = (RectTransform)content.Transform;
        // With anchors and pivot at the top centre, position 0 puts row 0 against the viewport's
        // top edge, and a taller content grows downward only.
        Content.AnchorMin = Content.AnchorMax = Content.Pivot = new Vector2(0.5f, 1f);
        Content.SizeDelta = new Vector2(100f, contentHeight);
        if (layout is null)
        {
            var column = content.AddComponent<CVerticalPooledViewPositionProvider>();
            column.CellSize = new Vector2(100f, 50f);
            column.Spacing = 10f;
        }
        else
        {
            layout(content);
        }

        Items = content.AddComponent<CPooledViewItemProvider>();
        Items.Template = template;
        Sizer = withoutShrinking ? content.AddComponent<CPooledViewContentSizeSetterWithoutShrinking>() : content.AddComponent<CPooledViewContentSizeSetter>();
        Life.Project.Resolve<CZelkorInstantiator>().PostprocessNewInstance(Root, Life.Project);
        // Init looks up the item provider, visibility checker, size setter and position provider
        // and reports the ones it can't find, so it has to follow the wiring above.
        Updater.Init(Data);
    }

    public LifeWorld Life { get; }

    public List<string> Journal { get; } = [];

    public GameObject Root { get; }

    public RectTransform Viewport { get; }

    public RectTransform Content { get; }

    public CPooledViewUpdater Updater { get; }

    public CPooledViewVisibilityChecker Visibility { get; }

    public CPooledViewItemProvider Items { get; }

    public CPooledViewContentSizeSetter Sizer { get; }

    public CPooledViewDataProvider Data { get; } = new();

    public static List<Row> Rows(int count) => Enumerable.Range(0, count).Select(i => new Row(i)).ToList();

    /// <summary>Sets the data and updates.</summary>
    public void Show(IReadOnlyList<Row> rows)
    {
        Data.SetData(rows);
        Updater.UpdateView();
    }

    /// <summary>Scrolls the content up by <paramref name="units"/> (later rows come into view) and updates.</summary>
    public void Scroll(float units)
    {
        Content.AnchoredPosition += new Vector2(0f, units);
        Updater.UpdateView();
    }

    /// <summary>
    /// A row without a view gives null rather than an exception, because the cast lets null
    /// through.
    /// </summary>
    public RecordingView ViewOf(Row row) => (RecordingView)Items.ObjectWithData(row)!;

    /// <summary>
    /// Sorted by number, since the order of the dictionary's keys says nothing about the order on
    /// screen.
    /// </summary>
    public int[] Shown() => Items.UsedItems.Keys.Cast<Row>().Select(r => r.Number).Order().ToArray();
}
