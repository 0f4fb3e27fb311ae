using System.Numerics;
using Infrastructure.Installers;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using Selk.Platform.UI;
using UI.Dialogs;
using UI.Menus;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// The sign-in showcase: a player signs in with the social network whose account already holds another profile,
/// and the profile conflict dialog opens over the scene with this device's profile and the server's side by side,
/// a green button keeping this device's, a blue one loading the server's and a red close button.
/// </summary>
internal sealed class SignInScene : IClientScene
{
    internal static readonly Color SkyColor = new(0.35f, 0.70f, 0.98f);

    internal static readonly Color GroundColor = new(0.40f, 0.85f, 0.35f);

    /// <summary>The background of each profile's column.</summary>
    internal static readonly Color ColumnColor = new(0.93f, 0.84f, 0.66f);

    internal static readonly Color KeepDeviceColor = new(0.22f, 0.74f, 0.30f);

    internal static readonly Color KeepCloudColor = new(0.22f, 0.50f, 0.95f);

    internal static readonly Color CloseColor = new(0.92f, 0.26f, 0.22f);

    /// <summary>The dialog's panel size, centred on the screen.</summary>
    internal static readonly Vector2 PanelSize = new(1160f, 680f);

    /// <summary>A profile column's size and the centres of the device's and the server's from the screen's centre.</summary>
    internal static readonly (Vector2 Size, Vector2 Device, Vector2 Cloud) Columns = (new Vector2(480f, 270f), new Vector2(-270f, 0f), new Vector2(270f, 0f));

    /// <summary>The two choice buttons' size and centres, and the close button's.</summary>
    internal static readonly (Vector2 Size, Vector2 Device, Vector2 Cloud, Vector2 CloseSize, Vector2 Close) Buttons =
        (new Vector2(440f, 100f), new Vector2(-270f, -250f), new Vector2(270f, -250f), new Vector2(70f, 70f), new Vector2(530f, 290f));

    internal const float FadeSeconds = 0.25f;

    /// <summary>The showcase player's level and currencies on this device.</summary>
    internal static readonly (int Level, int Coins, int Stars) DeviceProfile = (12, 340, 1200);

    /// <summary>The profile the server keeps for the social account.</summary>
    internal static readonly (int Level, int Coins, int Stars) CloudProfile = (57, 2400, 8800);

    private static readonly Color Ink = new(0.3f, 0.2f, 0.1f);

    /// <inheritdoc />
    public Color Background => SkyColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        SceneUi.Landscape(SkyColor, GroundColor);
        var menus = RoutedMenusSetup.Create(FadeSeconds);
        menus.Manager.MenuReferences = [new CMenuManager.CMenuReference { Id = (int)EMenuId.InGameOverlayDialog, BundleLink = new CBundleLink(1, "Menus/InGameOverlayDialog") }];
        Startup.StartupDialogs.Menu<CMenuIngameOverlayDialog>(world, "Menus/InGameOverlayDialog", PanelSize, FadeSeconds);
        var contents = new CDialogContentFactory { Templates = [ContentTemplate(world)] };
        var buttons = new CDialogButtonsFactory { Templates = [ButtonsTemplate(world)] };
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
        new GameObject("Driver").AddComponent<SignInShowcaseDriver>();
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }

    private static CDialogContentBase ContentTemplate(Selk.Platform.Scenes.World world)
    {
        world.Resources.RegisterTemplate("Dialogs/ProfileConflict", () =>
        {
            var rect = Root("ProfileConflict");
            var part = rect.GameObject.AddComponent<CProfileConflictDialogContent>();
            part.Header = SceneUi.Text(SceneUi.Centred(rect, "Header", new Vector2(0f, 280f), new Vector2(1000f, 80f)), 52f, Ink);
            part.Question = SceneUi.Text(SceneUi.Centred(rect, "Question", new Vector2(0f, 195f), new Vector2(1040f, 90f)), 32f, Ink);
            (part.DeviceTitle, part.DeviceLevel, part.DeviceHardCurrency, part.DeviceVisualCurrency) = Column(rect, "Device", Columns.Device);
            (part.CloudTitle, part.CloudLevel, part.CloudHardCurrency, part.CloudVisualCurrency) = Column(rect, "Cloud", Columns.Cloud);
            return rect.GameObject;
        });
        return world.Resources.LoadRequired<GameObject>("Dialogs/ProfileConflict").GetComponent<CProfileConflictDialogContent>()!;
    }

    private static (CUiComponentText, CUiComponentText, CUiComponentText, CUiComponentText) Column(RectTransform parent, string name, Vector2 centre)
    {
        var column = SceneUi.Centred(parent, name, centre, Columns.Size);
        SceneUi.Image(column, ColumnColor);
        CUiComponentText Line(string line, float y, float size) =>
            SceneUi.Text(SceneUi.Centred(column, line, new Vector2(0f, y), new Vector2(Columns.Size.X - 40f, 56f)), size, Ink);
        return (Line("Title", 90f, 40f), Line("Level", 25f, 34f), Line("Coins", -35f, 34f), Line("Stars", -95f, 34f));
    }

    private static CDialogButtonsBase ButtonsTemplate(Selk.Platform.Scenes.World world)
    {
        world.Resources.RegisterTemplate("Dialogs/ProfileConflictButtons", () =>
        {
            var rect = Root("ProfileConflictButtons");
            var part = rect.GameObject.AddComponent<CProfileConflictDialogButtons>();
            part.YesButton = Button(rect, "Keep Device", Buttons.Device, Buttons.Size, KeepDeviceColor, label: true);
            part.NoButton = Button(rect, "Keep Cloud", Buttons.Cloud, Buttons.Size, KeepCloudColor, label: true);
            part.CloseButton = Button(rect, "Close", Buttons.Close, Buttons.CloseSize, CloseColor, label: false);
            return rect.GameObject;
        });
        return world.Resources.LoadRequired<GameObject>("Dialogs/ProfileConflictButtons").GetComponent<CProfileConflictDialogButtons>()!;
    }

    private static RectTransform Root(string name)
    {
        var root = new GameObject(name, withRectTransform: true);
        var rect = (RectTransform)root.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = PanelSize;
        return rect;
    }

    private static CUiButton Button(RectTransform parent, string name, Vector2 centre, Vector2 size, Color color, bool label)
    {
        var rect = SceneUi.Centred(parent, name, centre, size);
        SceneUi.Image(rect, color).Sprite = SceneUi.SolidSprite(Color.White);
        rect.GameObject.AddComponent<CUiComponentImage>();
        var button = rect.GameObject.AddComponent<CUiButton>();
        if (label)
            SceneUi.Text(SceneUi.Stretched(rect, "Label"), 38f, Color.White, TextAlignment.Center);
        return button;
    }
}
