/*
 * Builds the object tree that the list benchmarks scroll or animate: a root with the updater, a
 * viewport below it and the content below that. Two callbacks let each benchmark choose its
 * updater and its layout, and Column is the plain layout they share. After construction the caller
 * passes data from Rows to Updater.Init, then drives the list through Updater, Content or Pump.
 */
using System.Numerics;
using Selk.Client.Scenes;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Selk.Bench.UI;

/// <summary>
/// A headless pooled list for benchmarks: the framework booted, a 900 × 780 viewport over a content of 78-unit rows
/// (ten visible), sample item views, and the list parts injected and constructed; the caller adds the layout.
/// </summary>
internal sealed class PooledListRig
{
    public PooledListRig(Func<GameObject, CPooledViewUpdater> updater, Action<GameObject> layout)
    {
        // Pump is set by its property initializer, which runs before this body, so its loop is
        // ready here.
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        ShowcaseProject.Register(World);
        var framework = CZelkorFrameworkInvoker.EnsureExistence(World);
        Pump.Step();

        var template = new GameObject("Row", withRectTransform: true);
        ((RectTransform)template.Transform).SizeDelta = new Vector2(900f, 78f);
        template.AddComponent<CTestUiPooledItem>();

        var root = new GameObject("List", withRectTransform: true);
        Updater = updater(root);
        var viewport = new GameObject("Viewport", withRectTransform: true);
        viewport.Transform.SetParent(root.Transform, false);
        ((RectTransform)viewport.Transform).SizeDelta = new Vector2(900f, 780f);
        viewport.AddComponent<CPooledViewVisibilityChecker>();
        var content = new GameObject("Content", withRectTransform: true);
        Content = (RectTransform)content.Transform;
        Content.SetParent(viewport.Transform, false);
        // Anchors and pivot sit at the top centre, so the content grows downwards from a fixed top
        // edge as its height changes from 0.
        Content.AnchorMin = Content.AnchorMax = Content.Pivot = new Vector2(0.5f, 1f);
        Content.SizeDelta = new Vector2(900f, 0f);
        layout(content);
        content.AddComponent<CPooledViewItemProvider>().Template = template;
        content.AddComponent<CPooledViewContentSizeSetter>();
        // Runs last, so that the components added by both callbacks and the item template are in
        // place when the tree is injected and constructed.
        framework.ProjectContainer.Resolve<CZelkorInstantiator>().PostprocessNewInstance(root, framework.ProjectContainer);
    }

    public TestFramePump Pump { get; } = new();

    public World World { get; }

    public CPooledViewUpdater Updater { get; }

    public RectTransform Content { get; }

    /// <summary>
    /// The count is the exclusive end index, not the number of rows: Rows(50, 1) gives 49 items,
    /// indexed 1 to 49. A skip at or above count gives an empty list.
    /// </summary>
    public static CPooledViewDataProvider Rows(int count, int skip = 0)
    {
        var rows = new List<CTestUiPoolDataItem>(count);
        for (var i = skip; i < count; i++)
        {
            rows.Add(new CTestUiPoolDataItem { Index = i });
        }

        var data = new CPooledViewDataProvider();
        data.SetData(rows);
        return data;
    }

    public static void Column(GameObject content)
    {
        // The cell size repeats the row template's 900 by 78, so change both together.
        var column = content.AddComponent<CVerticalPooledViewPositionProvider>();
        column.SetCellSize(new Vector2(900f, 78f));
    }
}
