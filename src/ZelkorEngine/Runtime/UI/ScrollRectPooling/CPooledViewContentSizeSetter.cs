using System.Numerics;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Sizes the list content to the span of all items' corners plus the layout's margins; an empty list leaves it as it is.</summary>
public class CPooledViewContentSizeSetter : Behaviour, IPooledViewContentSizeSetter, IConstructable
{
    private readonly CPooledViewDataSnapshot _items = new();
    private RectTransform? _rect;

    /// <summary>The list's data.</summary>
    protected IPooledViewDataProvider? DataProvider { get; private set; }

    /// <summary>The layout on the same object.</summary>
    protected IPooledViewPositionProvider? PositionProvider { get; private set; }

    /// <summary>The content rectangle, its own, fetched when first needed.</summary>
    protected RectTransform ContentRect => _rect ??= (RectTransform)Transform;

    /// <summary>Empty when set up correctly.</summary>
    public string ValidationText => GetComponent<IPooledViewPositionProvider>() is null ? "Missing IPooledViewPositionProvider in hierarchy" : string.Empty;

    /// <summary>The error logged when the layout is missing.</summary>
    protected virtual string MissingPositionProviderText => "Missing IPooledViewPositionProvider in CPooledViewContentSizeSetter hierararchy";

    /// <summary>Finds the layout on its object.</summary>
    public virtual void Construct()
    {
        PositionProvider = GetComponent<IPooledViewPositionProvider>();
        if (PositionProvider is null)
        {
            GameObject.World.Log.Error(MissingPositionProviderText);
        }
    }

    /// <inheritdoc />
    public void SetDataProvider(IPooledViewDataProvider? dataProvider)
    {
        if (dataProvider is null)
        {
            GameObject.World.Log.Error("dataProvider is null");
        }

        DataProvider = dataProvider;
    }

    /// <inheritdoc />
    public void SetContentSize()
    {
        var items = _items.Take(DataProvider);
        if (items.IsEmpty || PositionProvider is null)
        {
            return;
        }

        ApplySize(items, PositionProvider);
        _items.Clear();
    }

    /// <summary>Sizes the content for the non-empty <paramref name="items"/>.</summary>
    protected virtual void ApplySize(ReadOnlySpan<IPooledViewDataItem> items, IPooledViewPositionProvider layout)
    {
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        for (var i = 0; i < items.Length; i++)
        {
            var min = layout.GetMinVertexLocalPosition(i, items);
            var max = layout.GetMaxVertexLocalPosition(i, items);
            low = Vector2.Min(low, Vector2.Min(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)));
            high = Vector2.Max(high, Vector2.Max(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)));
        }

        var padding = layout.Padding;
        ContentRect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, MathF.Abs(high.X - low.X) + padding.Left + padding.Right);
        ContentRect.SetSizeWithCurrentAnchors(RectAxis.Vertical, MathF.Abs(high.Y - low.Y) + padding.Top + padding.Bottom);
    }
}
