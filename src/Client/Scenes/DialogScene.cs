using System.Numerics;
using Application.GameModes;
using Infrastructure.Installers;
using Infrastructure.Shop;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using Selk.Platform.UI;
using ServiceEngine.Crashlytics;
using UI.Dialogs;
using UI.Menus;
using UI.RelevantCurrencies;
using ZelkorEngine;
using ZelkorEngine.Testing;

namespace Selk.Client.Scenes;

/// <summary>
/// The dialog showcase: a bright scene, and the in-game dialog opened through a dialog request: its panel with a
/// header and a text over the dimmed scene, and a red and a green button assembled from the two-button layout.
/// </summary>
internal sealed class DialogScene : IClientScene
{
    /// <summary>The upper part of the scene behind.</summary>
    internal static readonly Color SkyColor = new(0.35f, 0.70f, 0.98f);

    /// <summary>The lower part of the scene behind.</summary>
    internal static readonly Color GroundColor = new(0.40f, 0.85f, 0.35f);

    /// <summary>The dialog's panel.</summary>
    internal static readonly Color PanelColor = new(0.99f, 0.94f, 0.80f);

    /// <summary>The left (red) button.</summary>
    internal static readonly Color RedButtonColor = new(0.92f, 0.26f, 0.22f);

    /// <summary>The right (green) button.</summary>
    internal static readonly Color GreenButtonColor = new(0.22f, 0.74f, 0.30f);

    /// <summary>The blue look of the buttons, not shown here.</summary>
    internal static readonly Color BlueButtonColor = new(0.22f, 0.50f, 0.95f);

    /// <summary>The panel's size, centred on the screen.</summary>
    internal static readonly Vector2 PanelSize = new(1000f, 560f);

    /// <summary>The buttons' size and their centres from the screen's centre.</summary>
    internal static readonly (Vector2 Size, Vector2 Left, Vector2 Right) Buttons = (new Vector2(360f, 110f), new Vector2(-220f, -170f), new Vector2(220f, -170f));

    /// <summary>The header's and the text's rectangles: size, and centre from the screen's centre.</summary>
    internal static readonly (Vector2 Size, Vector2 Header, Vector2 Body) Texts = (new Vector2(900f, 90f), new Vector2(0f, 200f), new Vector2(0f, 40f));

    /// <summary>Seconds of the dialog's fade and of the underlay's.</summary>
    internal const float FadeSeconds = 0.25f;

    /// <inheritdoc />
    public Color Background => SkyColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        SceneUi.Landscape(SkyColor, GroundColor);

        var menus = RoutedMenusSetup.Create(FadeSeconds);
        menus.Manager.MenuReferences = [new CMenuManager.CMenuReference { Id = (int)EMenuId.InGameDialog, BundleLink = new CBundleLink(1, "Menus/InGameDialog") }];

        Startup.StartupDialogs.Menu<CMenuIngameDialog>(world, "Menus/InGameDialog", PanelSize, FadeSeconds);
        var contents = new CDialogContentFactory { Templates = [PlainTextTemplate(world)] };
        var buttons = new CDialogButtonsFactory { Templates = [TwoButtonTemplate(world)] };

        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                menus.Bind(c, world, new ShowcaseGameModes());
                c.Bind<CDialogContentFactory>().FromInstance(contents).AsSingle();
                c.Bind<CDialogButtonsFactory>().FromInstance(buttons).AsSingle();
            };
            return root;
        });
        new GameObject("Driver").AddComponent<DialogShowcaseDriver>();
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }

    private static CDialogContentBase PlainTextTemplate(Selk.Platform.Scenes.World world)
    {
        world.Resources.RegisterTemplate("Dialogs/PlainText", () =>
        {
            var root = new GameObject("PlainText", withRectTransform: true);
            var rect = (RectTransform)root.Transform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = PanelSize;
            var part = root.AddComponent<CDialogPlainTextContent>();
            part.Header = SceneUi.Text(SceneUi.Centred(rect, "Header", Texts.Header, Texts.Size), 56f, new Color(0.35f, 0.2f, 0.1f));
            part.TextContent = SceneUi.Text(SceneUi.Centred(rect, "Text", Texts.Body, new Vector2(Texts.Size.X, 200f)), 38f, new Color(0.3f, 0.25f, 0.2f), TextAlignment.Center);
            return root;
        });
        return world.Resources.LoadRequired<GameObject>("Dialogs/PlainText").GetComponent<CDialogPlainTextContent>()!;
    }

    private static CDialogButtonsBase TwoButtonTemplate(Selk.Platform.Scenes.World world)
    {
        world.Resources.RegisterTemplate("Dialogs/TwoButtons", () =>
        {
            var root = new GameObject("TwoButtons", withRectTransform: true);
            var rect = (RectTransform)root.Transform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
            var layout = root.AddComponent<CDialogTwoButtonLayout>();
            layout.LeftButton = Button(rect, "Left", Buttons.Left);
            layout.RightButton = Button(rect, "Right", Buttons.Right);
            return root;
        });
        return world.Resources.LoadRequired<GameObject>("Dialogs/TwoButtons").GetComponent<CDialogTwoButtonLayout>()!;
    }

    /// <summary>A button with the three looks of the two-button layout (red, green, blue) and a white label.</summary>
    private static CUiButton Button(RectTransform parent, string name, Vector2 centre)
    {
        var rect = SceneUi.Centred(parent, name, centre, Buttons.Size);
        SceneUi.Image(rect, Color.White);
        rect.GameObject.AddComponent<CUiComponentImage>();
        var button = rect.GameObject.AddComponent<CUiButton>();
        var swapper = rect.GameObject.AddComponent<CUiButtonSpriteSwapper>();
        swapper.Sprites =
        [
            new SSpriteSet(SceneUi.SolidSprite(RedButtonColor), default),
            new SSpriteSet(SceneUi.SolidSprite(GreenButtonColor), default),
            new SSpriteSet(SceneUi.SolidSprite(BlueButtonColor), default),
        ];
        SceneUi.Text(SceneUi.Stretched(rect, "Label"), 44f, Color.White);
        return button;
    }
}
