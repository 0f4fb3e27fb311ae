using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Text;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>Small builders of the showcase scenes' UI: canvases, placed rectangles, texts, images and solid sprites, in reference units (1890 × 900).</summary>
internal static class SceneUi
{
    /// <summary>A screen canvas scaled like the menus, drawn at <paramref name="order"/>.</summary>
    public static RectTransform Canvas(string name, int order)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.AddComponent<Canvas>().SortingOrder = order;
        obj.AddComponent<CanvasScaler>().MatchWidthOrHeight = CanvasScaler.MenuMatch;
        return (RectTransform)obj.Transform;
    }

    /// <summary>A bright scene on canvas order 0: <paramref name="sky"/> above, <paramref name="ground"/> on the lower 40 %, and a sun at the top right.</summary>
    public static RectTransform Landscape(Color sky, Color ground)
    {
        var backdrop = Canvas("Scene", 0);
        Image(Stretched(backdrop, "Sky"), sky);
        var groundRect = Stretched(backdrop, "Ground");
        groundRect.AnchorMax = new Vector2(1f, 0.4f);
        Image(groundRect, ground);
        Image(Placed(backdrop, "Sun", new Rect(1500f, 650f, 180f, 180f)), new Color(1f, 0.85f, 0.2f));
        return backdrop;
    }

    /// <summary>A child rectangle filling its parent.</summary>
    public static RectTransform Stretched(RectTransform parent, string name) => Fill(Child(parent, name));

    /// <summary>Makes <paramref name="rect"/> fill its parent.</summary>
    public static RectTransform Fill(RectTransform rect) =>
        global::UI.General.CUiTemplateParts.Fill(rect);

    /// <summary>A child rectangle at <paramref name="rect"/>, measured from the parent's bottom-left corner.</summary>
    public static RectTransform Placed(RectTransform parent, string name, Rect rect) =>
        global::UI.General.CUiTemplateParts.Placed(parent, name, rect);

    /// <summary>A child rectangle of <paramref name="size"/> whose centre sits <paramref name="offset"/> from the parent's centre.</summary>
    public static RectTransform Centred(RectTransform parent, string name, Vector2 offset, Vector2 size) =>
        global::UI.General.CUiTemplateParts.Centred(parent, name, offset, size);

    /// <summary>An empty child rectangle.</summary>
    public static RectTransform Child(RectTransform parent, string name) =>
        global::UI.General.CUiTemplateParts.Child(parent, name);

    /// <summary>An image of <paramref name="color"/> on <paramref name="rect"/>.</summary>
    public static Image Image(RectTransform rect, Color color)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>A centred text filling <paramref name="rect"/>, with its wrapper.</summary>
    public static CUiComponentText Text(RectTransform rect, float size, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var text = rect.GameObject.AddComponent<UiText>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.EnableWordWrapping = true;
        return rect.GameObject.AddComponent<CUiComponentText>();
    }

    /// <summary>A 4 × 4 sprite of one colour.</summary>
    public static Sprite SolidSprite(Color color) =>
        global::UI.General.CUiTemplateParts.SolidSprite(color);
}
