/*
 * Builds the start-up dialogs as templates in the world's resources, keyed by path, and returns
 * the menu references and part factories that the base scene hands to its menu manager and
 * installer. RegisterMenus goes through Menu, which makes an empty frame: a panel, a content
 * holder and a buttons holder. Contents and Buttons go through Part, which makes a panel-sized
 * root for a layout method to fill, or through Built, whose builder makes the whole object. A path
 * already registered is reused, so a later scene build can call them again. Layout methods place
 * children by offsets from the centre, so their numbers depend on PanelSize.
 */
using System.Numerics;
using Application.Signals;
using Selk.Client.Scenes;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Text;
using Selk.Platform.UI;
using UI.Dialogs;
using UI.Menus;
using ZelkorEngine;

namespace Selk.Client.Startup;

/// <summary>
/// The start-up's dialog menus (error, in-game and in-game overlay) and the parts they are assembled from — the
/// error text with its icon, the privacy consent, the plain text, the questionnaire's answer buttons, the profile
/// conflict, one button, yes and no, none, and the not-enough-coins dialog's two parts — built in code as world
/// resource templates.
/// </summary>
internal static class StartupDialogs
{
    /// <summary>The dialogs' panel.</summary>
    public static readonly Color PanelColor = new(0.99f, 0.94f, 0.80f);

    /// <summary>The header and text colour.</summary>
    public static readonly Color TextColor = new(0.30f, 0.20f, 0.12f);

    /// <summary>The blue, green and red looks of the buttons, in look order.</summary>
    public static readonly Color[] ButtonColors = [new(0.22f, 0.50f, 0.95f), new(0.22f, 0.74f, 0.30f), new(0.92f, 0.26f, 0.22f)];

    /// <summary>The questionnaire's blue, pink and grey answer looks, in look order.</summary>
    public static readonly Color[] AnswerColors = [new(0.22f, 0.50f, 0.95f), new(0.93f, 0.45f, 0.70f), new(0.55f, 0.55f, 0.58f)];

    /// <summary>The size of every dialog panel, centred on the screen.</summary>
    public static readonly Vector2 PanelSize = new(1100f, 640f);

    /// <summary>The size and centre (from the screen's centre) of a single dialog button.</summary>
    public static readonly (Vector2 Size, Vector2 Centre) SingleButton = (new Vector2(380f, 110f), new Vector2(0f, -230f));

    /// <summary>
    /// Seconds passed with the rising open animation of all three dialog menus.
    /// </summary>
    private const float FadeSeconds = 0.2f;

    /// <summary>The menu references of the three dialog menus, their templates registered in <paramref name="world"/>'s resources.</summary>
    public static CMenuManager.CMenuReference[] RegisterMenus(World world)
    {
        // Each path must be the same as in the matching reference below, because that string is
        // the only tie between a menu's id and its template.
        Menu<CMenuErrorDialog>(world, "Menus/ErrorDialog", PanelSize, FadeSeconds);
        Menu<CMenuIngameDialog>(world, "Menus/InGameDialog", PanelSize, FadeSeconds);
        Menu<CMenuIngameOverlayDialog>(world, "Menus/InGameOverlayDialog", PanelSize, FadeSeconds);
        return
        [
            Reference(EMenuId.ErrorDialog, "Menus/ErrorDialog"),
            Reference(EMenuId.InGameDialog, "Menus/InGameDialog"),
            Reference(EMenuId.InGameOverlayDialog, "Menus/InGameOverlayDialog"),
        ];
    }

    /// <summary>The content parts' templates.</summary>
    public static CDialogContentFactory Contents(World world) => new()
    {
        Templates =
        [
            Part<CDialogContentBase>(world, "Dialogs/PlainTextWithIcon", PlainTextWithIcon),
            Part<CDialogContentBase>(world, "Dialogs/GdprConsent", GdprConsent),
            Part<CDialogContentBase>(world, "Dialogs/PlainText", PlainText),
            Part<CDialogContentBase>(world, "Dialogs/Questionnaire", Questionnaire),
            Part<CDialogContentBase>(world, "Dialogs/ProfileConflict", ProfileConflictDialogParts.Content),
            Built<CDialogContentBase>(world, CNotEnoughCoinsDialogTemplateBuilder.ContentPath, CNotEnoughCoinsDialogTemplateBuilder.BuildContent),
        ],
    };

    /// <summary>The button parts' templates.</summary>
    public static CDialogButtonsFactory Buttons(World world) => new()
    {
        Templates =
        [
            Part<CDialogButtonsBase>(world, "Dialogs/SingleButton", SingleButtonLayout),
            Part<CDialogButtonsBase>(world, "Dialogs/LoadGameFromSave", LoadGameFromSave),
            Part<CDialogButtonsBase>(world, "Dialogs/EmptyButtons", root => root.AddComponent<CDialogEmptyButtons>()),
            Part<CDialogButtonsBase>(world, "Dialogs/ProfileConflictButtons", ProfileConflictDialogParts.ButtonsPart),
            Built<CDialogButtonsBase>(world, CNotEnoughCoinsDialogTemplateBuilder.ButtonsPath, CNotEnoughCoinsDialogTemplateBuilder.BuildButtons),
        ],
    };

    /// <summary>
    /// Stores the enum as its integer value, so renumbering EMenuId changes the ids that these
    /// references carry.
    /// </summary>
    private static CMenuManager.CMenuReference Reference(EMenuId id, string path) =>
        new() { Id = (int)id, BundleLink = new CBundleLink(1, path) };

    /// <summary>Registers at <paramref name="path"/> a dialog menu of kind <typeparamref name="T"/>: a panel of <paramref name="panelSize"/> rising in over <paramref name="fadeSeconds"/>.</summary>
    public static void Menu<T>(World world, string path, Vector2 panelSize, float fadeSeconds)
        where T : CDialogMenu<T>, new()
    {
        // The base scene is built again at every restart; its templates stay registered from the first build.
        if (world.Resources.Exists(path))
            return;

        // The template is keyed by path alone: a second call with the same path but another size,
        // duration or menu type returns above and changes nothing.
        world.Resources.RegisterTemplate(path, () =>
        {
            // The RectTransform has to be asked for here, because the next line casts the root's
            // transform to it.
            var root = new GameObject(typeof(T).Name, withRectTransform: true);
            var rect = (RectTransform)root.Transform;
            // Anchors at opposite corners tie the menu's root to the whole of its parent, while
            // the panel inside keeps a fixed size around the centre.
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            root.AddComponent<Canvas>();
            root.AddComponent<CGraphicRaycaster>();
            root.AddComponent<CanvasGroup>();
            root.AddComponent<CCanvasMenuActivator>();
            var menu = root.AddComponent<T>();
            var panel = SceneUi.Centred(rect, "Panel", Vector2.Zero, panelSize);
            SceneUi.Image(panel, PanelColor);
            menu.Panel = panel;
            // Both holders are points of zero size at the panel's centre, so a part centred on one
            // lines up with the panel. They are made after the panel and beside it, not inside it.
            menu.ContentHolder = SceneUi.Centred(rect, "Content", Vector2.Zero, Vector2.Zero);
            menu.ButtonsHolder = SceneUi.Centred(rect, "Buttons", Vector2.Zero, Vector2.Zero);
            menu.Strategies = [new CBlendMenuStrategy { OpenAnim = new(CBlendMenuStrategy.CMenuAnim.Rising(), fadeSeconds) }];
            root.AddComponent<CMenuDialogBackgroundBlurTrigger>();
            return root;
        });
    }

    /// <summary>
    /// Registers a part's template if its path is new, then loads it and returns the TPart found on
    /// its root. TPart is the base type that the factory's list holds, while the build callback
    /// adds a derived component. The callback must put that component on the root itself, since
    /// GetComponent does not look in children and the null check is suppressed.
    /// </summary>
    private static TPart Part<TPart>(World world, string path, Func<GameObject, Component> build)
        where TPart : Component
    {
        // On a later call the build callback is not used at all; the part comes from the template
        // that the first call registered.
        if (world.Resources.Exists(path))
            return world.Resources.LoadRequired<GameObject>(path).GetComponent<TPart>()!;

        world.Resources.RegisterTemplate(path, () =>
        {
            var root = new GameObject(path, withRectTransform: true);
            var rect = (RectTransform)root.Transform;
            // With both anchors and the pivot at one point, SizeDelta is the part's real size,
            // 1100 by 640, and offsets such as a header's y of 250 count from the panel's centre.
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = PanelSize;
            // The returned component is dropped here; the lookup after registration finds it again
            // by type.
            build(root);
            return root;
        });
        return world.Resources.LoadRequired<GameObject>(path).GetComponent<TPart>()!;
    }

    // A part whose whole template its builder makes.
    private static TPart Built<TPart>(World world, string path, Func<GameObject> build)
        where TPart : Component
    {
        // Nothing is added to the builder's object here, so the builder itself must set its rect
        // and put a TPart on its root.
        if (!world.Resources.Exists(path))
            world.Resources.RegisterTemplate(path, build);
        return world.Resources.LoadRequired<GameObject>(path).GetComponent<TPart>()!;
    }

    private static Component PlainTextWithIcon(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        var part = root.AddComponent<CDialogPlainTextWithIconContent>();
        part.Header = Header(rect);
        // The text is moved right to leave room for the icon: it spans x from -320 to 500, while
        // the icon, 110 wide around -440, ends at -385.
        part.TextContent = SceneUi.Text(SceneUi.Centred(rect, "Text", new Vector2(90f, 30f), new Vector2(820f, 260f)), 38f, TextColor, TextAlignment.Left);
        part.Icon = Icon(rect, new Vector2(-440f, 30f));
        part.Images = IconTable();
        return part;
    }

    private static Component GdprConsent(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        var part = root.AddComponent<CDialogGdprConsentContent>();
        part.Header = Header(rect);
        // The three texts are stacked without overlap: the header covers y from 130 to 190, the
        // middle -45 to 125 and the bottom -145 to -65. Making one taller means moving its
        // neighbours.
        part.ContentHeaderText = SceneUi.Text(SceneUi.Centred(rect, "ContentHeader", new Vector2(60f, 160f), new Vector2(880f, 60f)), 40f, TextColor);
        part.ContentMiddleText = SceneUi.Text(SceneUi.Centred(rect, "Middle", new Vector2(60f, 40f), new Vector2(880f, 170f)), 30f, TextColor);
        part.ContentBottomText = SceneUi.Text(SceneUi.Centred(rect, "Bottom", new Vector2(60f, -105f), new Vector2(880f, 80f)), 30f, TextColor);
        part.Icon = Icon(rect, new Vector2(-460f, 160f));
        part.Images = IconTable();
        return part;
    }

    private static Component PlainText(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        var part = root.AddComponent<CDialogPlainTextContent>();
        part.Header = Header(rect);
        part.TextContent = SceneUi.Text(SceneUi.Centred(rect, "Text", new Vector2(0f, 30f), new Vector2(900f, 240f)), 38f, TextColor);
        return part;
    }

    private static Component Questionnaire(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        var part = root.AddComponent<CDialogQuestionnaireContent>();
        // The question takes the place and style of the other dialogs' header, which leaves the
        // space below it for the answers.
        part.Question = Header(rect);
        var options = new CQuestionnaireOption[8];
        for (var i = 0; i < options.Length; i++)
        {
            // Two columns of four, filled row by row.
            var centre = new Vector2(i % 2 == 0 ? -250f : 250f, 130f - ((i / 2) * 120f));
            // Answer 5, for example, is in the right column of the third row, at (250, -110). Rows
            // are 120 apart and buttons 100 high, which leaves gaps of 20; the last row reaches
            // down to -280, and the panel ends at -320. A fifth row would not fit.
            var button = Button(SceneUi.Centred(rect, $"Answer{i}", centre, new Vector2(440f, 100f)), AnswerColors, 36f);
            var option = button.GameObject.AddComponent<CQuestionnaireOption>();
            var icon = SceneUi.Centred((RectTransform)button.Transform, "Icon", new Vector2(-170f, 0f), new Vector2(56f, 56f));
            option.IconImage = SceneUi.Image(icon, Color.White);
            // Every option gets its own table that pairs an icon type with a sprite; the white
            // image above leaves the sprite's colour untinted.
            option.QuestionnaireIconTypes =
            [
                new UI.Dialogs.CQuestionnaireIconType { IconType = EQuestionnaireIconType.Male, Icon = SceneUi.SolidSprite(new Color(0.10f, 0.25f, 0.60f)) },
                new UI.Dialogs.CQuestionnaireIconType { IconType = EQuestionnaireIconType.Female, Icon = SceneUi.SolidSprite(new Color(0.65f, 0.15f, 0.40f)) },
            ];
            // The array keeps creation order, so an option's index matches the number in its
            // object's name and its place in the grid.
            options[i] = option;
        }

        part.Options = options;
        return part;
    }

    private static Component SingleButtonLayout(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        var layout = root.AddComponent<CDialogSingleButtonLayout>();
        var button = Button(SceneUi.Centred(rect, "Button", SingleButton.Centre, SingleButton.Size), ButtonColors, 44f);
        layout.Button = button;
        // Button returns just the CUiButton, so its label, a child object, and its swapper, on the
        // same object, are looked up afterwards. Both exist only because Button adds them.
        layout.ButtonText = button.GameObject.GetComponentInChildren<CUiComponentText>(true);
        layout.ButtonSpriteSwapper = button.GameObject.GetComponent<CUiButtonSpriteSwapper>();
        return layout;
    }

    private static Component LoadGameFromSave(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        var layout = root.AddComponent<CLoadGameFromSaveButtonLayout>();
        // Looks 2 and 1 index ButtonColors, so No is red and Yes is green. With a width of 380 and
        // centres at -220 and 220, the two buttons stand 60 apart.
        layout.NoButton = LabelledButton(rect, "No", new Vector2(-220f, -230f), 2, "Generic.Quit");
        layout.YesButton = LabelledButton(rect, "Yes", new Vector2(220f, -230f), 1, "Generic.Continue");
        return layout;
    }

    private static CUiButton LabelledButton(RectTransform parent, string name, Vector2 centre, int look, string key)
    {
        // Only the chosen colour is passed, so this button's swapper holds a single sprite, unlike
        // the single button, which gets all three looks.
        var button = Button(SceneUi.Centred(parent, name, centre, SingleButton.Size), [ButtonColors[look]], 44f);
        // The localisation component goes on the label's own object, beside its UiText, and not on
        // the button.
        button.GameObject.GetComponentInChildren<UiText>(true)!.GameObject.AddComponent<CUiLocalizedText>().Key = key;
        return button;
    }

    /// <summary>A button whose looks are <paramref name="looks"/> (the first shown), with a white label.</summary>
    private static CUiButton Button(RectTransform rect, Color[] looks, float textSize)
    {
        // The sprites carry the colours; the image itself stays white so it does not tint them.
        var sprites = looks.Select(SceneUi.SolidSprite).ToArray();
        // Sprite 0 is the starting look, so looks must not be empty.
        SceneUi.Image(rect, Color.White).Sprite = sprites[0];
        rect.GameObject.AddComponent<CUiComponentImage>();
        var button = rect.GameObject.AddComponent<CUiButton>();
        var swapper = rect.GameObject.AddComponent<CUiButtonSpriteSwapper>();
        // The sprite sets keep the order of looks, so a look's index in the colour array is also
        // its index in the swapper.
        swapper.Sprites = [.. sprites.Select(sprite => new SSpriteSet(sprite, default))];
        SceneUi.Text(SceneUi.Stretched(rect, "Label"), textSize, Color.White);
        return button;
    }

    /// <summary>
    /// Shared by the parts in this class that need a heading; it covers y from 210 to 290, so
    /// content placed below should stay under 210.
    /// </summary>
    private static CUiComponentText Header(RectTransform rect) =>
        SceneUi.Text(SceneUi.Centred(rect, "Header", new Vector2(0f, 250f), new Vector2(1000f, 80f)), 54f, TextColor);

    private static CUiComponentImage Icon(RectTransform rect, Vector2 centre)
    {
        // The object gets its image first and then the CUiComponentImage that the part keeps; its
        // sprite is not set here, as the part holds the IconTable sprites separately.
        var icon = SceneUi.Centred(rect, "Icon", centre, new Vector2(110f, 110f));
        SceneUi.Image(icon, Color.White);
        return icon.GameObject.AddComponent<CUiComponentImage>();
    }

    /// <summary>
    /// Builds a new array on each call, so the two parts that use it do not share one table.
    /// </summary>
    private static CDialogImage[] IconTable() =>
    [
        new() { Id = EDialogImage.Error, Sprite = SceneUi.SolidSprite(new Color(0.90f, 0.30f, 0.20f)) },
        new() { Id = EDialogImage.Info, Sprite = SceneUi.SolidSprite(new Color(0.25f, 0.55f, 0.90f)) },
        new() { Id = EDialogImage.Warning, Sprite = SceneUi.SolidSprite(new Color(0.95f, 0.70f, 0.15f)) },
    ];
}
