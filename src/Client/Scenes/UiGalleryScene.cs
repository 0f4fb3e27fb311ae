/*
 * Builds a fixed gallery of UI widgets in code, with textures painted pixel by pixel instead of
 * loaded. Build first sets up a small 3D group with its own camera, then an overlay canvas, and
 * fills that canvas section by section through the private Build methods. Those methods create
 * their elements through Place, which positions a new object under a parent, and Label, which adds
 * text on top of Place. Solid, Disc and Frame supply the textures. Creation order matters where
 * elements overlap, since later siblings are drawn over earlier ones.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Text;
using Selk.Platform.UI;

namespace Selk.Client.Scenes;

/// <summary>
/// The UI showcase on an overlay canvas laid out at the game's reference 1890 × 900: a nine-sliced panel holding
/// rich text (colour, size, monospaced digits, Czech and Spanish letters), filled bars and a radial fill, a
/// slider, buttons in their normal, pressed and disabled looks, an input field being edited and a scroll list
/// clipped by a soft mask.
/// </summary>
internal sealed class UiGalleryScene : IClientScene
{
    /// <summary>Colour the frame is cleared to.</summary>
    internal static readonly Color Backdrop = new(0.10f, 0.11f, 0.20f);

    /// <summary>The sliced panel's border colour.</summary>
    internal static readonly Color PanelBorder = new(0.95f, 0.65f, 0.25f);

    /// <summary>The sliced panel's inside.</summary>
    internal static readonly Color PanelInside = new(0.17f, 0.18f, 0.26f);

    /// <summary>The filled bar.</summary>
    internal static readonly Color BarColor = new(0.24f, 0.86f, 0.52f);

    /// <summary>The slider's fill.</summary>
    internal static readonly Color SliderFill = new(0.31f, 0.66f, 0.87f);

    /// <summary>The buttons' face.</summary>
    internal static readonly Color ButtonFace = new(0.93f, 0.33f, 0.42f);

    /// <summary>The list rows, alternating.</summary>
    internal static readonly Color[] RowColors = [new(0.55f, 0.36f, 0.85f), new(0.36f, 0.45f, 0.90f)];

    /// <summary>The panel, in reference units from the bottom-left: x, y, width, height.</summary>
    internal static readonly Rect PanelRect = new(60, 560, 620, 240);

    /// <summary>The bar.</summary>
    internal static readonly Rect BarRect = new(60, 480, 620, 44);

    /// <summary>The slider.</summary>
    internal static readonly Rect SliderRect = new(60, 390, 620, 44);

    /// <summary>The first button.</summary>
    internal static readonly Rect ButtonRect = new(60, 250, 190, 96);

    /// <summary>The input field.</summary>
    internal static readonly Rect FieldRect = new(60, 120, 620, 88);

    /// <summary>The scroll list.</summary>
    internal static readonly Rect ListRect = new(760, 100, 520, 700);

    /// <summary>The radial fill drawn in greyscale.</summary>
    internal static readonly Rect GreyDialRect = new(1740, 700, 120, 120);

    /// <summary>The radial fill.</summary>
    internal static readonly Rect DialRect = new(1400, 500, 300, 300);

    /// <summary>The colour of the 3D counter's box.</summary>
    internal static readonly Color CounterBox = new(0.30f, 0.62f, 0.95f);

    /// <summary>The colour of the 3D count.</summary>
    internal static readonly Color CountColor = new(1f, 0.85f, 0.2f);

    /// <summary>The world-space tag over the counter.</summary>
    internal static readonly Color TagColor = new(0.85f, 0.25f, 0.35f);

    /// <summary>Where the 3D counter's box sits in the window, in window pixels from the bottom-left.</summary>
    internal static readonly Vector2 CounterPixel = new(1100, 170);

    /// <inheritdoc />
    public Color Background => Backdrop;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        BuildCounter();
        var canvasObject = new GameObject("Gallery Canvas", withRectTransform: true);
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().MatchWidthOrHeight = CanvasScaler.MenuMatch;
        canvasObject.AddComponent<GraphicRaycaster>();
        // Created before BuildField, which activates the input field.
        var events = new GameObject("EventSystem").AddComponent<EventSystem>();
        var root = (RectTransform)canvasObject.Transform;

        var white = Sprite.Create(Solid(4, 4, Color.White), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
        // The slice borders of 14 pixels match the border passed to Frame. Its coloured edge is 10
        // pixels wide, so the edge and 4 pixels of the inside colour fall in the slices that keep
        // their thickness, and the middle that stretches is one flat colour. Change both numbers
        // together.
        var framed = Sprite.Create(Frame(48, 14), new Rect(0, 0, 48, 48), new Vector2(0.5f, 0.5f), 100f, new Vector4(14, 14, 14, 14));

        Label(root, "Title", new Rect(60, 820, 1200, 70), "UI gallery", 56, Color.White);

        var panel = Place<Image>(root, "Panel", PanelRect);
        panel.Sprite = framed;
        panel.Type = ImageType.Sliced;
        panel.PixelsPerUnitMultiplier = 0.5f;
        // The rectangle is relative to the panel, not the canvas: insets of 32 and 28 on each side
        // leave 556 by 184 units for the text.
        var rich = Label((RectTransform)panel.Transform, "Rich", new Rect(32, 28, PanelRect.Width - 64, PanelRect.Height - 56),
            "<color=#FFD23F>Gold</color> and <size=50>big</size> <mspace=0.62em>12:34</mspace>\nČeština: ěščřžýáíé\nEspañol: ¿mañana? ¡sí!", 34, Color.White);
        rich.Alignment = TextAlignment.Left;

        Place<Image>(root, "Bar Back", BarRect).Color = new Color(0.05f, 0.06f, 0.10f);
        // Shares BarRect with the dark back placed just before it, so the unfilled part shows the
        // back. At 0.6 of 620 units the green covers 372.
        var bar = Place<Image>(root, "Bar", BarRect);
        bar.Sprite = white;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.6f;
        bar.Color = BarColor;

        BuildSlider(root);
        BuildButtons(root, events);
        BuildField(root, events);
        BuildList(root);

        // The texture is a ring with a transparent middle, so the radial fill shows as an arc. The
        // 0.7 here and the "70 %" label below are separate values and must be kept in step.
        var dial = Place<Image>(root, "Dial", DialRect);
        dial.Sprite = Sprite.Create(Disc(128), new Rect(0, 0, 128, 128), new Vector2(0.5f, 0.5f));
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial360;
        dial.FillOrigin = 2;
        dial.FillAmount = 0.7f;
        dial.Color = PanelBorder;
        // The same dial through the UI material's greyscale variant.
        var grey = Place<Image>(root, "Grey Dial", GreyDialRect);
        // Sprite, fill and colour repeat those of the large dial, so the material is what makes
        // the two look different.
        grey.Sprite = dial.Sprite;
        grey.Type = ImageType.Filled;
        grey.FillMethod = FillMethod.Radial360;
        grey.FillOrigin = 2;
        grey.FillAmount = 0.7f;
        grey.Color = PanelBorder;
        // A material of its own, so that the keyword and the amount apply to this image and not to
        // the other elements.
        var greyscale = new Material(Shader.Find("ZelkorGames/Grayscale"));
        greyscale.EnableKeyword("_GRAYSCALE");
        greyscale.SetFloat("_GrayscaleAmount", 1f);
        grey.Material = greyscale;

        // Starts 70 units below the dial and is 60 high, which leaves a gap of 10 between them.
        Label(root, "Dial Label", new Rect(DialRect.X, DialRect.Y - 70, DialRect.Width, 60), "70 %", 40, Color.White).Alignment = TextAlignment.Top;
    }

    /// <summary>
    /// Builds the 3D part: a camera, a light, a box with a number in front, and a tag above it. The
    /// camera sits at z = -10, so a smaller z means nearer to the viewer.
    /// </summary>
    private static void BuildCounter()
    {
        var cameraObject = new GameObject("Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 32f;
        camera.BackgroundColor = Backdrop;
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        new GameObject("Sun").AddComponent<Light>().Transform.Rotation = Rotations.Euler(40f, 30f, 0f);

        // A goods-sort lock: a box with its count standing in front of it.
        var box = new GameObject("Counter Box");
        box.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        box.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("ZelkorGames/SimpleLit")) { Color = CounterBox };
        box.Transform.Position = new Vector3(4.5f, -1.25f, 0f);
        box.Transform.LocalScale = new Vector3(1.6f, 1.2f, 0.4f);
        box.Transform.Rotation = Rotations.Euler(0f, -20f, 0f);
        // The number takes the same -20 degree turn as the box to stay parallel to its face, and
        // stands at z = -0.45, clear of the box, whose half depth is 0.2; at the box's own depth
        // it would be hidden inside.
        var count = new GameObject("Count").AddComponent<WorldText>();
        count.Transform.Position = new Vector3(4.4f, -1.25f, -0.45f);
        count.Transform.Rotation = Rotations.Euler(0f, -20f, 0f);
        count.FontSize = 0.9f;
        count.Color = CountColor;
        count.Text = "12";

        // A world-space canvas: a tag over the lock, drawn in the camera's 3D pass.
        var tagObject = new GameObject("Lock Tag", withRectTransform: true);
        var tagCanvas = tagObject.AddComponent<Canvas>();
        tagCanvas.RenderMode = RenderMode.WorldSpace;
        var tagRect = (RectTransform)tagObject.Transform;
        tagRect.SizeDelta = new Vector2(220, 64);
        // Scales canvas units down to world units: 220 by 64 becomes 1.54 by 0.448, slightly
        // narrower than the box's 1.6.
        tagRect.LocalScale = new Vector3(0.007f, 0.007f, 0.007f);
        tagRect.Position = new Vector3(4.4f, -0.3f, -0.3f);
        // A default rectangle makes the back fill the whole tag canvas.
        var tag = Place<Image>(tagRect, "Tag Back", default);
        tag.Color = TagColor;
        Label((RectTransform)tag.Transform, "Tag Label", new Rect(0, 0, 220, 64), "LOCKED", 40, Color.White).Alignment = TextAlignment.Center;
    }

    /// <summary>
    /// Assembles a slider from a background image on the slider itself and two children, a fill and
    /// a handle.
    /// </summary>
    private static void BuildSlider(RectTransform root)
    {
        var slider = Place<Slider>(root, "Slider", SliderRect);
        slider.GameObject.AddComponent<Image>().Color = new Color(0.25f, 0.26f, 0.34f);
        var fill = Place<Image>((RectTransform)slider.Transform, "Fill", default);
        fill.Color = SliderFill;
        // Placed after the fill so that the handle is drawn over it.
        var handle = Place<Image>((RectTransform)slider.Transform, "Handle", default);
        handle.Color = Color.White;
        var handleRect = (RectTransform)handle.Transform;
        // Place with a default rectangle leaves the handle stretched with no extra size; a centred
        // pivot and a size of 28 by 28 give it a body of its own.
        handleRect.Pivot = new Vector2(0.5f, 0.5f);
        handleRect.SizeDelta = new Vector2(28, 28);
        handleRect.AnchoredPosition = Vector2.Zero;
        var fillRect = (RectTransform)fill.Transform;
        fillRect.SizeDelta = Vector2.Zero;
        slider.FillRect = fillRect;
        slider.HandleRect = handleRect;
        // Set last, once the slider knows both rectangles that have to show the value.
        slider.Value = 0.65f;
    }

    /// <summary>
    /// Lays out three equal buttons in a row, one for each look.
    /// </summary>
    private static void BuildButtons(RectTransform root, EventSystem events)
    {
        string[] labels = ["Play", "Pressed", "Locked"];
        for (var i = 0; i < labels.Length; i++)
        {
            // Each step is the width of 190 plus a gap of 25, so the buttons start at x = 60, 275
            // and 490. The last ends at 680, in line with the right edge of the panel.
            var rect = new Rect(ButtonRect.X + (i * (ButtonRect.Width + 25)), ButtonRect.Y, ButtonRect.Width, ButtonRect.Height);
            var button = Place<GalleryButton>(root, labels[i] + " Button", rect);
            var face = button.GameObject.AddComponent<Image>();
            face.Color = ButtonFace;
            button.TargetGraphic = face;
            Label((RectTransform)button.Transform, "Label", new Rect(0, 0, rect.Width, rect.Height), labels[i], 32, Color.White).Alignment = TextAlignment.Center;
            // The first button stays as created, the second is held in its pressed look without a
            // pointer, and the third is disabled. The indices follow the order of the labels.
            if (i == 1)
            {
                button.Hold(SelectionState.Pressed);
            }
            else if (i == 2)
            {
                button.Interactable = false;
            }
        }

        _ = events;
    }

    /// <summary>
    /// Builds the input field with its text inset by 20 units on both sides, leaving 580 of 620 for
    /// typing.
    /// </summary>
    private static void BuildField(RectTransform root, EventSystem events)
    {
        var field = Place<InputField>(root, "Name Field", FieldRect);
        field.GameObject.AddComponent<Image>().Color = new Color(0.96f, 0.95f, 0.90f);
        var text = Label((RectTransform)field.Transform, "Text", new Rect(20, 0, FieldRect.Width - 40, FieldRect.Height), string.Empty, 38, new Color(0.12f, 0.12f, 0.18f));
        text.Alignment = TextAlignment.Left;
        // The field gets its text component before its text, so there is something to show the
        // text in.
        field.TextComponent = text;
        field.CharacterLimit = 16;
        // Ten characters, within the limit of 16, with angle brackets among them as a player might
        // type.
        field.Text = "Player <1>";
        field.ActivateInputField();
        _ = events;
    }

    /// <summary>
    /// Builds a vertical list taller than its view and leaves it partly scrolled, so that rows are
    /// cut at both the top and bottom edges.
    /// </summary>
    private static void BuildList(RectTransform root)
    {
        var view = Place<ScrollRect>(root, "List", ListRect);
        view.GameObject.AddComponent<Image>().Color = new Color(0.06f, 0.07f, 0.12f);
        view.GameObject.AddComponent<RectMask2D>().Softness = new Vector2(0, 24);
        view.Horizontal = false;
        view.ScrollSensitivity = 40f;
        var content = Place<VerticalLayoutGroup>((RectTransform)view.Transform, "Content", default);
        var contentRect = (RectTransform)content.Transform;
        // The content is anchored to the view's top edge with its pivot at the top, so it grows
        // downwards as rows are added and a positive y offset scrolls it up.
        contentRect.AnchorMin = new Vector2(0, 1);
        contentRect.AnchorMax = new Vector2(1, 1);
        contentRect.Pivot = new Vector2(0.5f, 1);
        contentRect.SizeDelta = Vector2.Zero;
        content.Padding = new RectOffset(16, 16, 16, 16);
        content.Spacing = 12;
        content.ChildForceExpandHeight = false;
        // Takes the content's height from its rows. At their preferred height, 20 rows of 90, 19
        // gaps of 12 and 32 of padding make 2060 units, against a view of 700.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.Content = contentRect;
        for (var i = 0; i < 20; i++)
        {
            var row = Place<Image>(contentRect, "Row", default);
            row.Color = RowColors[i % 2];
            // The label below uses the same height of 90; change them together to keep the text
            // centred in the row.
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 90;
            Label((RectTransform)row.Transform, "Label", new Rect(24, 0, 400, 90), $"Row {i + 1}", 36, Color.White).Alignment = TextAlignment.Left;
        }

        // The content starts with zero height, so the layout is run now to give it its real size
        // before it is scrolled.
        LayoutRebuilder.ForceRebuildLayoutImmediate(contentRect);
        // Rows repeat every 102 units after a padding of 16. An offset of 245 hides rows 1 and 2
        // and cuts 25 units off row 3, which spans 220 to 310.
        contentRect.AnchoredPosition = new Vector2(0, 245);
    }

    /// <summary>
    /// Leaves the alignment alone and returns the text, so callers set the alignment they need.
    /// </summary>
    private static UiText Label(RectTransform parent, string name, Rect rect, string text, float size, Color color)
    {
        var label = Place<UiText>(parent, name, rect);
        label.FontSize = size;
        label.Color = color;
        label.Text = text;
        return label;
    }

    /// <summary>
    /// Creates a child object, sets up its rectangle and then adds the component. An explicit
    /// rectangle is measured from the parent's bottom-left corner; a default one means "fill the
    /// parent".
    /// </summary>
    private static T Place<T>(RectTransform parent, string name, Rect rect)
        where T : Component, new()
    {
        var obj = new GameObject(name, withRectTransform: true);
        var transform = (RectTransform)obj.Transform;
        transform.SetParent(parent, false);
        // The test compares the whole rectangle, so only one with zero position and zero size
        // stretches. The tag label at (0, 0) with size 220 by 64 takes the other branch.
        if (rect == default)
        {
            transform.AnchorMin = Vector2.Zero;
            transform.AnchorMax = Vector2.One;
            transform.SizeDelta = Vector2.Zero;
        }
        else
        {
            transform.AnchorMin = Vector2.Zero;
            transform.AnchorMax = Vector2.Zero;
            // With anchors and pivot all at the bottom-left, the anchored position is simply the
            // rectangle's lower-left corner.
            transform.Pivot = Vector2.Zero;
            transform.AnchoredPosition = rect.Position;
            transform.SizeDelta = rect.Size;
        }

        return obj.AddComponent<T>();
    }

    private static Texture2D Solid(int width, int height, Color color)
    {
        var texture = new Texture2D(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                texture.SetPixel(x, y, color);
            }
        }

        // Pixel writes take effect on the drawn texture only after Apply, so it follows the loops
        // here and in the two painters below.
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Paints a white ring with soft edges; the image's colour tints it.
    /// </summary>
    private static Texture2D Disc(int size)
    {
        var texture = new Texture2D(size, size);
        // The middle lies between pixels for an even size: 63.5 for 128.
        var centre = (size - 1) / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var distance = MathF.Sqrt(((x - centre) * (x - centre)) + ((y - centre) * (y - centre)));
                // Fades the outer edge over one pixel. For size 128, alpha is 1 up to a distance
                // of 63 and 0 from 64 on.
                var alpha = Math.Clamp((size / 2f) - distance, 0f, 1f);
                // Cuts the hole: 0 up to 38.4 for size 128, and 1 from 39.4. The product with
                // alpha is opaque between the two fades.
                var ring = Math.Clamp(distance - (size * 0.3f), 0f, 1f);
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, alpha * ring));
            }
        }

        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Paints a square with a coloured edge 4 pixels thinner than the border argument.
    /// </summary>
    private static Texture2D Frame(int size, int border)
    {
        var texture = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Distance to the nearest side, 0 on the outermost pixels. With a border of 14,
                // distances 0 to 9 get the border colour and 10 onwards the inside.
                var edge = Math.Min(Math.Min(x, y), Math.Min(size - 1 - x, size - 1 - y));
                texture.SetPixel(x, y, edge < border - 4 ? PanelBorder : PanelInside);
            }
        }

        texture.Apply();
        return texture;
    }
}
