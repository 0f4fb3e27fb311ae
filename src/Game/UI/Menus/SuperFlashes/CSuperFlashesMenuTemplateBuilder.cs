using System.Numerics;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;
using UI.General;
using UI.Tutorial;
using ZelkorEngine;

namespace UI.Menus.SuperFlashes;

/// <summary>
/// The allowlisted builder of the super-flashes menu's template (reference 1890 × 900): the panel with its title,
/// the tier out of 10, the row of segments made from the first one, the description and Play.
/// </summary>
public static class CSuperFlashesMenuTemplateBuilder
{
    /// <summary>The builder id the content names.</summary>
    public const string BuilderId = "SuperFlashesMenu";

    /// <summary>The bundle path of the template.</summary>
    public const string TemplatePath = "Menus/SuperFlashes";

    /// <summary>The panel's size.</summary>
    public static readonly Vector2 PanelSize = new(1100f, 560f);

    /// <summary>The segment row's width and height, centred 20 above the panel's centre.</summary>
    public static readonly Vector2 RowSize = new(1004f, 70f);

    /// <summary>The panel's colour.</summary>
    public static readonly Color PanelColor = new(0.16f, 0.14f, 0.30f);

    /// <summary>A segment's colour in full.</summary>
    public static readonly Color SegmentColor = new(1f, 0.78f, 0.10f);

    /// <summary>Play's colour.</summary>
    public static readonly Color PlayColor = new(0.22f, 0.74f, 0.30f);

    /// <summary>Registers the builder.</summary>
    public static TemplateBuilders Register(TemplateBuilders builders)
    {
        ArgumentNullException.ThrowIfNull(builders);
        builders.Register(BuilderId, _ => Build());
        return builders;
    }

    /// <summary>The menu template.</summary>
    public static GameObject Build()
    {
        var menu = CMenuTemplateParts.Root<CSuperFlashesMenu>("SuperFlashes", out var root);
        menu.Strategies = [CMenuTemplateParts.Fade(0.2f)];
        var panel = CUiTemplateParts.Centred(root, "Panel", Vector2.Zero, PanelSize);
        CUiTemplateParts.Image(panel, PanelColor);
        var title = CUiTemplateParts.Text(CUiTemplateParts.Centred(panel, "Title", new Vector2(0f, 220f), new Vector2(900f, 80f)), 60f, Color.White);
        title.GameObject.AddComponent<CUiLocalizedText>().Key = "SuperFlashesMenu.Title";
        menu.CloseButton = CMenuTemplateParts.CloseButton(panel, new Vector2(510f, 240f));
        var info = CMenuTemplateParts.Button(panel, "Info", new Vector2(-510f, 240f), new Vector2(60f, 60f), new Color(0.25f, 0.50f, 0.90f), null);
        menu.InfoButton = info.GameObject.AddComponent<CTutorialScreenInfoButton>();
        menu.TierText = CUiTemplateParts.Text(CUiTemplateParts.Centred(panel, "Tier", new Vector2(0f, 120f), new Vector2(400f, 80f)), 64f, SegmentColor);

        var row = CUiTemplateParts.Child(panel, "Segments");
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 0.5f);
        row.Pivot = new Vector2(0f, 0.5f);
        row.AnchoredPosition = new Vector2(-RowSize.X / 2f, 20f);
        row.SizeDelta = RowSize;
        var segment = CUiTemplateParts.Child(row, "Segment");
        segment.AnchorMin = segment.AnchorMax = new Vector2(0f, 0.5f);
        segment.Pivot = new Vector2(0.5f, 0.5f);
        segment.SizeDelta = new Vector2(RowSize.X / CSuperFlashesMenu.PartsCount, RowSize.Y);
        var image = CUiTemplateParts.Image(segment, Color.White);
        image.Sprite = FramedSprite(SegmentColor);
        menu.PartTemplate = image;

        menu.Description = CUiTemplateParts.Text(CUiTemplateParts.Centred(panel, "Description", new Vector2(0f, -80f), new Vector2(1000f, 70f)), 44f, Color.White);
        menu.PlayButton = CMenuTemplateParts.Button(panel, "Play", new Vector2(0f, -200f), new Vector2(380f, 110f), PlayColor, "Generic.Play", 56f);
        return root.GameObject;
    }

    // A segment's sprite: its colour inside a clear frame, so that neighbouring segments stay apart.
    private static Sprite FramedSprite(Color color)
    {
        const int size = 16;
        var texture = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
                texture.SetPixel(x, y, x is 0 or size - 1 || y is 0 or size - 1 ? new Color(0f, 0f, 0f, 0f) : color);
        }

        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f));
    }
}
