using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

namespace UI.General;

/// <summary>Rectangles and plain sprites that UI templates built in code are made of.</summary>
public static class CUiTemplateParts
{
    /// <summary>Makes <paramref name="rect"/> fill its parent.</summary>
    public static RectTransform Fill(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        return rect;
    }

    /// <summary>An empty child rectangle.</summary>
    public static RectTransform Child(RectTransform parent, string name)
    {
        var rect = (RectTransform)new GameObject(name, withRectTransform: true).Transform;
        rect.SetParent(parent, false);
        return rect;
    }

    /// <summary>A child rectangle at <paramref name="place"/>, measured from the parent's bottom-left corner.</summary>
    public static RectTransform Placed(RectTransform parent, string name, Rect place)
    {
        var child = Child(parent, name);
        child.AnchorMin = child.AnchorMax = child.Pivot = Vector2.Zero;
        child.AnchoredPosition = place.Position;
        child.SizeDelta = place.Size;
        return child;
    }

    /// <summary>A child rectangle of <paramref name="size"/> whose centre sits <paramref name="offset"/> from the parent's centre.</summary>
    public static RectTransform Centred(RectTransform parent, string name, Vector2 offset, Vector2 size)
    {
        var child = Child(parent, name);
        child.AnchorMin = child.AnchorMax = child.Pivot = new Vector2(0.5f, 0.5f);
        child.AnchoredPosition = offset;
        child.SizeDelta = size;
        return child;
    }

    /// <summary>A 4 × 4 sprite of one colour.</summary>
    public static Sprite SolidSprite(Color color)
    {
        var texture = new Texture2D(4, 4);
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
                texture.SetPixel(x, y, color);
        }

        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
    }

    /// <summary>An image of <paramref name="color"/> on <paramref name="rect"/>.</summary>
    public static Image Image(RectTransform rect, Color color)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>A centred text of <paramref name="size"/> and <paramref name="color"/> filling <paramref name="rect"/>, with its wrapper.</summary>
    public static ZelkorEngine.CUiComponentText Text(RectTransform rect, float size, Color color)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var text = rect.GameObject.AddComponent<UiText>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = Selk.Platform.Text.TextAlignment.Center;
        return rect.GameObject.AddComponent<ZelkorEngine.CUiComponentText>();
    }
}
