using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// The pooled-list showcase: 1,000 rows in a scroll view showing about ten at a time through reused row views, each
/// row with its number and a countdown, dragged upwards by a scripted pointer so that rows keep entering and leaving.
/// </summary>
internal sealed class ListScene : IClientScene
{
    /// <summary>Rows in the list.</summary>
    internal const int RowCount = 1000;

    /// <summary>Height of one row in reference units; rows touch.</summary>
    internal const float RowHeight = 78f;

    /// <summary>Colour the frame is cleared to.</summary>
    internal static readonly Color Backdrop = new(0.10f, 0.10f, 0.14f);

    /// <summary>Colour of the viewport behind the rows, seen only where a row is missing.</summary>
    internal static readonly Color ViewportColor = new(0.85f, 0.20f, 0.20f);

    /// <summary>Band colour of even rows.</summary>
    internal static readonly Color EvenRowColor = new(0.20f, 0.40f, 0.85f);

    /// <summary>Band colour of odd rows.</summary>
    internal static readonly Color OddRowColor = new(0.15f, 0.60f, 0.45f);

    /// <summary>Colour of the countdowns.</summary>
    internal static readonly Color CountdownColor = new(1f, 0.85f, 0.20f);

    /// <summary>The viewport in reference units from the bottom-left (1890 × 900): ten rows tall.</summary>
    internal static readonly Rect ViewportRect = new(495f, 60f, 900f, 10f * RowHeight);

    /// <inheritdoc />
    public Color Background => Backdrop;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        var canvasObject = new GameObject("List Canvas", withRectTransform: true);
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().MatchWidthOrHeight = CanvasScaler.MenuMatch;
        canvasObject.AddComponent<GraphicRaycaster>();
        var events = new GameObject("EventSystem").AddComponent<EventSystem>();
        var root = (RectTransform)canvasObject.Transform;

        var list = Placed(root, "List", ViewportRect);
        var viewport = Child(list, "Viewport");
        Stretch(viewport);
        viewport.GameObject.AddComponent<Image>().Color = ViewportColor;
        viewport.GameObject.AddComponent<RectMask2D>();
        viewport.GameObject.AddComponent<CPooledViewVisibilityChecker>();
        var content = Child(viewport, "Content");
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var layout = content.GameObject.AddComponent<CVerticalPooledViewPositionProvider>();
        layout.SetCellSize(new Vector2(ViewportRect.Width, RowHeight));
        layout.SetSpacing(0f);
        content.GameObject.AddComponent<CPooledViewContentSizeSetter>();
        content.GameObject.AddComponent<CPooledViewItemProvider>().Template = RowTemplate();

        var scroll = list.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        list.GameObject.AddComponent<CPooledViewUpdater>();
        list.GameObject.AddComponent<CScrollRectPooledView>().ScrollRect = scroll;

        var now = CUnixTime.TimestampInMs();
        var rows = new List<ListSceneRowData>(RowCount);
        for (var i = 0; i < RowCount; i++)
        {
            rows.Add(new ListSceneRowData { Index = i, Label = "Row " + (i + 1), TargetMs = now + ((30 + ((i * 7) % 90)) * 1000L) });
        }

        var data = new CPooledViewDataProvider();
        data.SetData(rows);
        ShowcaseProject.Register(world);
        var driver = new GameObject("Driver").AddComponent<ListSceneDriver>();
        driver.List = list.GameObject;
        driver.Data = data;
        driver.Events = events;
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }

    // The template stands outside every canvas, so it is never drawn, and active, so its clones' parts are found.
    private static GameObject RowTemplate()
    {
        var row = (RectTransform)new GameObject("Row Template", withRectTransform: true).Transform;
        row.SizeDelta = new Vector2(ViewportRect.Width, RowHeight);
        var view = row.GameObject.AddComponent<ListSceneRow>();
        view.Band = row.GameObject.AddComponent<Image>();
        view.Label = Text(row, "Label", new Rect(30f, 0f, 400f, RowHeight), Color.White, TextAlignment.Left);
        var timer = Text(row, "Countdown", new Rect(ViewportRect.Width - 330f, 0f, 300f, RowHeight), CountdownColor, TextAlignment.Right);
        view.Countdown = timer.GameObject.AddComponent<CUiCountdown>();
        return row.GameObject;
    }

    private static CUiComponentText Text(RectTransform parent, string name, Rect rect, Color color, TextAlignment alignment)
    {
        var transform = Placed(parent, name, rect);
        var text = transform.GameObject.AddComponent<UiText>();
        text.FontSize = 40f;
        text.Color = color;
        text.Alignment = alignment;
        text.EnableWordWrapping = false;
        return transform.GameObject.AddComponent<CUiComponentText>();
    }

    private static RectTransform Placed(RectTransform parent, string name, Rect rect)
    {
        var transform = Child(parent, name);
        transform.AnchorMin = transform.AnchorMax = transform.Pivot = Vector2.Zero;
        transform.AnchoredPosition = rect.Position;
        transform.SizeDelta = rect.Size;
        return transform;
    }

    private static RectTransform Child(RectTransform parent, string name)
    {
        var rect = (RectTransform)new GameObject(name, withRectTransform: true).Transform;
        rect.SetParent(parent, false);
        return rect;
    }

    private static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }
}
